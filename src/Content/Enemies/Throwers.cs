/*
 * Defines the catapult, penguin and snowman. Catapult and penguin have kinematic bodies, a
 * posShoot child, a shot template and a patrol distance that a level may change through SetRange;
 * the snowman has a dynamic body and none of the rest. GameContent registers All, and Placeables
 * offers the same three to levels as enemies.
 */
namespace Ronno.Content;

/// <summary>The cake catapult, and the penguins and snowmen of the winter.</summary>
public static class Throwers
{
    /// <summary>How many tiles a thrower walks to either side, unless its level says otherwise.</summary>
    private const float PatrolTiles = 2;

    public static Template Catapult { get; } = new("catapult", catapult =>
    {
        var rig = catapult.AddCreature("catapult", score: 250);
        catapult.AddVoice("lob", SoundBase.trampoline_jump);
        catapult.AddVoice("beaten", SoundBase.block_destroyed);
        // The wheel is art and foot collider at once. Its centre sits at 0.19 with a radius of
        // 0.19, so its lowest point is level with the catapult's origin.
        var wheel = catapult.AddChild("wheel", -0.1f, 0.19f);
        wheel.Layer = Layers.EnemyFeet;
        wheel.Add(new CircleCollider { Radius = 0.19f });
        wheel.AddArt("creatures/catapult-wheel", order: 1, SortingLayer.Enemies);
        catapult.Add(new CatapultCake
        {
            sAnim = rig,
            rb = catapult.Add(new Body { Kind = BodyKind.Kinematic }),
            box = catapult.AddStandingHitBox(0.76f, 0.66f),
            posFeet = wheel,
            posShoot = catapult.AddChild("posShoot", -0.1f, 0.95f),
            bulletCake = ShotTemplates.LobbedCake,
            lmMap = Creature.Ground,
            distance = PatrolTiles * Grid.Tile + Patroller.TurnMargin,
            moveSpeed = 0.45f,
            disMin = 2,
            disMax = 6,
        });
    });

    public static Template Penguin { get; } = new("penguin", penguin =>
    {
        var rig = penguin.AddCreature("penguin", score: 200);
        penguin.AddVoice("throw", SoundBase.shot);
        penguin.AddVoice("beaten", SoundBase.bird_stone);
        // The distance here is a default of two tiles plus the margin; SetRange replaces it when a
        // level places the penguin, but one spawned straight from the template keeps it.
        penguin.Add(new Penguin
        {
            sAnim = rig,
            rb = penguin.Add(new Body { Kind = BodyKind.Kinematic }),
            box = penguin.AddStandingHitBox(0.46f, 0.66f),
            foot = penguin.AddFeet(stance: 0),
            posShoot = penguin.AddChild("posShoot", -0.3f, 0.3f),
            bulletSnow = ShotTemplates.Snowball,
            lmMap = Creature.Ground,
            distance = PatrolTiles * Grid.Tile + Patroller.TurnMargin,
            moveSpeed = 0.7f,
        });
    });

    /// <summary>
    /// Physics moves this one, so its mass and the grip of its feet affect how it behaves.
    /// </summary>
    public static Template Snowman { get; } = new("snowman", snowman =>
    {
        var rig = snowman.AddCreature("snowman", score: 200);
        snowman.AddVoice("beaten", SoundBase.enemy_killed);
        var feet = snowman.AddFeet(stance: 0);
        feet.Material = SurfaceMaterial.Grippy;
        snowman.Add(new SnowMan
        {
            sAnim = rig,
            rb = snowman.Add(new Body { Mass = 0.85f }),
            box = snowman.AddStandingHitBox(0.54f, 0.95f),
            feet = feet,
            lmMap = Creature.Ground,
        });
    });

    public static Template[] All => [Catapult, Penguin, Snowman];

    public static Placeable[] Placeables =>
    [
        Placeable.Enemy("catapult", Seat.Floor(), Catapult, SetRange),
        Placeable.Enemy("penguin", Seat.Floor(), Penguin, SetRange),
        Placeable.Enemy("snowman", Seat.Floor(), Snowman),
    ];

    /// <summary>
    /// Reaches catapult and penguin alike through Patroller. A range of 3 becomes 3 * Grid.Tile +
    /// Patroller.TurnMargin, the same sum as the template defaults, so change them together. Zero
    /// or less makes Positive throw.
    /// </summary>
    private static void SetRange(SceneObject thrower, Spot spot) =>
        thrower.Need<Patroller>().distance = spot.Positive("range", PatrolTiles) * Grid.Tile + Patroller.TurnMargin;
}
