namespace Ronno.Content;

/// <summary>The prickly enemies, none of which can be stomped: a walking cactus, and two plants that live in trunks.</summary>
public static class Plants
{
    /// <summary>How far below the rim a plant rests: out of sight, but near enough to feel the hero on its trunk.</summary>
    private const float RestDepth = 0.65f;

    public static Template WalkingCactus { get; } = new("cactus", cactus =>
    {
        cactus.AddFeet(Brawlers.Stance);
        cactus.Add(new ECactus
        {
            ske = cactus.AddCreature("cactus", score: 100),
            rig = cactus.Add(new Body()),
            box = cactus.AddHitBox(0.46f, 0.72f, y: 0.33f),
            lmMap = Creature.Ground,
            speed = 0.8f,
        });
    });

    public static Template TrunkCactus { get; } = new("cactus_pipe", cactus =>
    {
        AddTrunkDweller(cactus, "trunk-cactus", score: 0, height: 0.9f);
        cactus.Add(new Cactus { lmPlayer = Creature.Hero });
    });

    public static Template Flower { get; } = new("flower_fly", flower => flower.Add(new EFlower
    {
        sAnim = AddTrunkDweller(flower, "flower", score: 100, height: 0.55f),
        lmPlayer = Creature.Hero,
        speed = 2.2f,
    }));

    public static Template[] All => [WalkingCactus, TrunkCactus, Flower];

    public static Placeable[] Placeables =>
    [
        Placeable.Placeholder("cactus", Seat.Floor(Brawlers.Stance)),
        InTrunk("trunk-cactus", TrunkCactus, (cactus, spot) =>
        {
            // Fireballs go by this tag, so only a cactus in bloom burns.
            if (spot.Switch("bloom"))
            {
                cactus.Tag = Tags.Cactus;
                cactus.Need<Rig>().Show("bloom", true);
            }
        }),
        InTrunk("flower", Flower),
    ];

    private static Rig AddTrunkDweller(SceneObject plant, string name, int score, float height)
    {
        var rig = plant.AddCreature(name, score);
        (rig.SortingLayer, rig.SortingOrder) = (SortingLayer.Default, Depth.Emerging);
        plant.Layer = Layers.PipePlant;
        plant.AddHitBox(0.5f, height, y: 0);
        plant.Add(new Body { Kind = BodyKind.Kinematic });
        return rig;
    }

    private static Placeable InTrunk(string name, Template template, Action<SceneObject, Spot>? tune = null) =>
        new(name, Seat.Ceiling(RestDepth), spot =>
        {
            Trunks.Build(spot);
            var plant = template.Spawn(spot.Position, spot.Level.Things);
            tune?.Invoke(plant, spot);
        })
        {
            Joins = Joins.Both,
        };
}
