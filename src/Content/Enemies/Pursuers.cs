namespace Ronno.Content;

/// <summary>The fliers that follow the hero through the level: the bomber and the flying turtle.</summary>
public static class Pursuers
{
    /// <summary>By this name its placeholder knows to put it behind a revived hero.</summary>
    public static Template Bomber { get; } = new("shoot_fire", bomber =>
    {
        bomber.Add(new EBomb
        {
            sAnim = bomber.AddCreature("bomber", score: 0),
            rig = bomber.Add(new Body { Kind = BodyKind.Kinematic }),
            mouth = bomber.AddChild("mouth", -0.45f, 0),
            bullet = ShotTemplates.DragonFire,
        });
        bomber.AddHazardBox(0.65f, 0.5f);
    });

    public static Template Turtle { get; } = new("flyTurtle", turtle => turtle.Add(new FlyTurtle
    {
        sAnim = turtle.AddCreature("flying-turtle", score: 100),
        rb = turtle.Add(new Body { GravityScale = 0 }),
        // Low and narrow enough that a falling hero meets the stomp rays first.
        box = turtle.AddHitBox(0.56f, 0.5f, y: 0.45f),
        dropPoint = turtle.AddChild("dropPoint"),
        lmPlayer = Creature.Hero,
        gEMush = Walkers.Worm,
        speed = 1.5f,
    }));

    public static Template[] All => [Bomber, Turtle];

    public static Placeable[] Placeables =>
    [
        Placeable.Placeholder("bomber", Seat.Centre, Bomber.Name),
        Placeable.Placeholder("flying-turtle", Seat.Floor(-0.2f), Turtle.Name),
    ];
}
