/*
 * Defines the bat, mummy, mimic and coffin as templates, and builds the giant directly when a
 * level places it. A coffin carries the Mummy template to spawn from, with the level's count as
 * its maximum. All leaves out the coffin, which is placed from its template, and the giant, which
 * has none. GameContent registers All under the folder named by Enemies_Hole.
 */
namespace Ronno.Content;

/// <summary>What lurks in tombs, dungeons and haunted woods.</summary>
public static class Haunts
{
    /// <summary>Left of the level, with its knees at the bottom of the view: it wades past pits and hills alike.</summary>
    private static readonly Vector2 GiantLair = new(-20, -7);

    public static Template Bat { get; } = new("bat", bat =>
    {
        var rig = bat.AddCreature("bat", score: 100);
        bat.AddVoice("beaten", SoundBase.enemy_killed);
        bat.AddVoice("screech", HauntSounds.Screech);
        bat.AddHitBox(0.46f, 0.36f, y: 0);
        bat.Add(new NBat { anim = rig, rb = bat.Add(new Body { Kind = BodyKind.Kinematic }) });
    });

    public static Template Mummy { get; } = new("mummies", mummy =>
    {
        var rig = mummy.AddCreature("mummy", score: 100);
        mummy.AddVoice("beaten", SoundBase.enemy_killed);
        mummy.AddStandingHitBox(0.44f, 0.74f);
        mummy.Add(new NMummies
        {
            anim = rig,
            rb = mummy.Add(new Body()),
            box = mummy.AddFeet(stance: 0),
            lmEnemy = Creature.Enemies,
            lmMap = Creature.Ground,
        });
    });

    public static Template Coffin { get; } = new("coffin", coffin =>
    {
        coffin.Add(new BoxEnemySpawn { myPrfabs = Mummy, anim = coffin.AddFigure("creatures/coffin") });
        coffin.AddVoice("creak", HauntSounds.Creak);
    });

    /// <summary>
    /// The chest is split over three objects: the root holds the physics body and rig, the body
    /// child takes the Enemy tag, layer and hit box, and the jaws child hurts. AddHurtingBox
    /// changes the layer of its object, so the jaws need a child of their own to leave the root's
    /// layer alone.
    /// </summary>
    public static Template Mimic { get; } = new("mimic", chest =>
    {
        var body = chest.AddChild("body");
        var rig = chest.AddCreature("mimic", score: 250);
        chest.AddVoice("chomp", HauntSounds.Chomp);
        chest.AddVoice("beaten", SoundBase.block_destroyed);
        chest.AddFeet(stance: 0).Material = SurfaceMaterial.Grippy;
        var jaws = chest.AddChild("jaws", -0.42f, 0.24f).AddHurtingBox(0.3f, 0.36f);
        // Switches off only the collider, so the jaws touch nobody until something enables it.
        jaws.Enabled = false;
        var mimic = chest.Add(new Mimic { sAnim = rig, rb = chest.Add(new Body()), box = jaws, lmMap = Creature.Ground });

        (body.Tag, body.Layer) = (Tags.Enemy, Layers.Enemy);
        body.AddStandingHitBox(0.58f, 0.56f);
        body.Add(new BodyMimic { mimic = mimic });
    });

    public static Template[] All => [Bat, Mummy, Mimic];

    /// <summary>A bat gives the hero only one chance at it, so the level's tally leaves it out.</summary>
    public static Placeable[] Placeables =>
    [
        Placeable.Thing("bat", Seat.Centre, Bat),
        Placeable.Enemy("mummy", Seat.Floor(), Mummy),
        Placeable.Enemy("mimic", Seat.Floor(), Mimic),
        Placeable.Thing("coffin", Seat.Floor(), Coffin, (o, spot) => o.Need<BoxEnemySpawn>().maxEnemy = spot.Whole("count", 1))
            with { Clearance = 1 },
        new("giant", Seat.Centre, PlaceGiant),
    ];

    private static void PlaceGiant(Spot spot)
    {
        var giant = spot.Add("giant");
        // The giant starts at its lair wherever the level puts it; the spot itself only provides
        // posStartAttack and the speed.
        giant.Position = GiantLair;
        giant.AddFigure("creatures/giant", order: 5, SortingLayer.Enemies);
        giant.AddVoice("step", HauntSounds.Footfall);
        // A lift of half the height puts the box from 0 to 5.2 above the giant's origin, which is
        // -7 to -1.8 at its lair.
        giant.AddHurtingBox(2.6f, 5.2f, lift: 2.6f);
        giant.Add(new TarvexBig { posStartAttack = spot.Add("posStartAttack"), speed = spot.Positive("speed", 2.3f) });
    }
}
