/*
 * Defines the ground enemies around a shared classic Enemy component. AddWalker builds the head,
 * feet, light body and two check points; Plain wraps it for creatures that differ only in name and
 * speed, and hedgehog, armadillo and crab adjust the Enemy it returns. The frog is built on its
 * own. Stompable feeds both All, which GameContent registers, and the direct enemy entries in
 * Placeables, while the other three are placed as placeholders.
 */
using static Ronno.Game.Enemy;

namespace Ronno.Content;

/// <summary>The classic enemies that keep to the ground.</summary>
public static class Walkers
{
    /// <summary>So light that the nudge of a knock-out tosses it into the air.</summary>
    private const float Mass = 0.05f;

    public static Template Worm { get; } = Plain("worm", speed: 0.7f);
    public static Template Acorn { get; } = Plain("acorn", speed: 0.8f);
    public static Template Scarab { get; } = Plain("scarab", speed: 1);
    public static Template Lemming { get; } = Plain("lemming", speed: 1.2f);
    public static Template Pumpkin { get; } = Plain("pumpkin", speed: 0.9f);
    public static Template Gumdrop { get; } = Plain("gumdrop", speed: 1);
    public static Template Cinder { get; } = Plain("cinder", speed: 0.8f);

    public static Template Hedgehog { get; } = new("hedgehog", hedgehog =>
    {
        var enemy = AddWalker(hedgehog, score: 200, speed: 0.7f);
        (enemy.haveBoots, enemy.armorType) = (HAVE_BOOTS.YES, ARMOR_TYPE.DANGER);
    });

    public static Template Armadillo { get; } = new("armadillo", armadillo =>
    {
        var enemy = AddWalker(armadillo, score: 150, speed: 0.9f);
        (enemy.haveBoots, enemy.armorType, enemy.totalHit) = (HAVE_BOOTS.YES, ARMOR_TYPE.HAVE, 2);
        // Shares the Enemy configured above, so the companion can only be added once AddWalker has
        // returned it.
        armadillo.Add(new Snail { enemy = enemy, lmPlayer = Creature.Hero });
    });

    public static Template Crab { get; } = new("crab", crab =>
    {
        // The heavy kind leaves the walking to its companion.
        var enemy = AddWalker(crab, score: 200, speed: 0);
        (enemy.enemyType, enemy.haveBoots, enemy.armorType) = (ENEMY_TYPE.BOSS, HAVE_BOOTS.YES, ARMOR_TYPE.DANGER);
        crab.Add(new Crab { enemy = enemy, lmMap = Creature.Ground });
    });

    public static Template Frog { get; } = new("frog", frog =>
    {
        // Skips AddWalker, so the frog has no head trigger, no check points and the default body
        // mass in place of the light one.
        frog.AddClassicEnemy("frog", score: 150, new Body()).enemyType = ENEMY_TYPE.FROG;
        frog.AddFeet().Material = SurfaceMaterial.Grippy;
    });

    public static Template[] All => [.. Stompable, Hedgehog, Armadillo, Crab];

    /// <summary>Those that only a fireball beats come from placeholders, which the level's tally leaves out.</summary>
    public static Placeable[] Placeables =>
    [
        .. Stompable.Select(template => Placeable.Enemy(template.Name, Creature.Standing, template)),
        Placeable.Placeholder("hedgehog", Creature.Standing),
        Placeable.Placeholder("armadillo", Creature.Standing),
        Placeable.Placeholder("crab", Creature.Standing),
    ];

    /// <summary>
    /// A template added here is both registered and offered to levels, with its own name as the
    /// level's key.
    /// </summary>
    private static Template[] Stompable => [Worm, Acorn, Scarab, Lemming, Pumpkin, Gumdrop, Cinder, Frog];

    private static Template Plain(string name, float speed) => new(name, walker => AddWalker(walker, score: 100, speed));

    private static Enemy AddWalker(SceneObject walker, int score, float speed)
    {
        // The head is a trigger, so it notices contact without blocking, and as a child it has its
        // own layer and collider apart from the walker's.
        var head = walker.AddChild("head", -0.1f, 0);
        head.Layer = Layers.Enemy;
        head.Add(new BoxCollider { Size = new(0.26f, 0.2f), IsTrigger = true });
        head.Add(new Head());
        walker.AddFeet();

        // The rig is found by the object's name, so a template that uses AddWalker must be named
        // after its rig.
        var enemy = walker.AddClassicEnemy(walker.Name, score, new Body { Mass = Mass });
        enemy.speed = speed;
        enemy.groundCheck1 = walker.AddChild("groundCheck", -0.32f, 0);
        enemy.trCheckMoveBack = walker.AddChild("checkMoveBack", -0.3f, -0.45f);
        return enemy;
    }
}
