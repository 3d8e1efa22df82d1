namespace Ronno.Content;

/// <summary>The enemies whose shells can be kicked.</summary>
public static class Shells
{
    public static Template Snail { get; } = Shelled("snail", "snail", score: 150, speed: 0.6f);

    /// <summary>Its name makes it fireproof.</summary>
    public static Template Tortoise { get; } = Shelled("Turtle", "tortoise", score: 200, speed: 0.7f);

    /// <summary>The cake boss sends these out a second apart, and slower ones would tread on each other.</summary>
    public static Template BriskTortoise { get; } = Shelled("Turtle", "tortoise", score: 200, speed: 1.3f);

    public static Template[] All => [Snail, Tortoise];

    public static Placeable[] Placeables =>
    [
        Placeable.Enemy("snail", Creature.Standing, Snail),
        Placeable.Enemy("tortoise", Creature.Standing, Tortoise),
    ];

    private static Template Shelled(string name, string rig, int score, float speed) => new(name, creature =>
    {
        creature.AddFeet().Material = new SurfaceMaterial(0.1f);
        creature.Add(new SnailNew
        {
            anim = creature.AddCreature(rig, score),
            rig2D = creature.Add(new Body()),
            box = creature.AddHitBox(),
            moveSpeed = speed,
            lmPlayer = Creature.Hero,
            lmEnemy = Creature.Enemies,
            lmMap = Creature.Ground,
            lmBoss = Creature.Enemies | LayerSet.Of(Layers.OlderBoss),
        });
    });
}
