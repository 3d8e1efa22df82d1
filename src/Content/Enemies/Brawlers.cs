/*
 * Defines the duck and the boxer as templates, and the placeables that seat them in a level. Both
 * are put together from the shared creature parts, and both use the same Stance for their feet and
 * their seat, which must agree for them to stand on the ground. The duck is then given a shot to
 * throw, and the boxer two fists that are attached to its rig.
 */
namespace Ronno.Content;

/// <summary>The tall fighters, who take on the hero on foot: the duck and the boxer.</summary>
public static class Brawlers
{
    /// <summary>Their probes are measured from the ground, so the pivot lies just above the soles.</summary>
    public const float Stance = 0.05f;

    /// <summary>
    /// With a stance of 0.05 and a radius of 0.22, the centre of the feet lies at 0.17 and their
    /// lowest point at -0.05, level with the soles.
    /// </summary>
    public static Template Duck { get; } = new("duck", duck => duck.Add(new EDuck
    {
        sAnim = duck.AddCreature("duck", score: 100),
        rig = duck.Add(new Body()),
        throwPoint = duck.AddChild("throwPoint", -0.35f, 0.4f),
        feet = duck.AddFeet(Stance),
        box = duck.AddHitBox(0.5f, 0.95f, y: 0.45f),
        lmMap = Creature.Ground,
        lmPlayer = Creature.Hero,
        gStone = ShotTemplates.SkimmedStone,
        speed = 1,
        distanceWPlayer = 3,
        powX = 3.4f,
        powY = 4.8f,
    }));

    public static Template Boxer { get; } = new("boxer", boxer =>
    {
        // The rig is made first and kept, because both fists are attached to it.
        var rig = boxer.AddCreature("boxer", score: 100);
        boxer.AddFeet(Stance);
        boxer.Add(new EBoxer
        {
            sAnim = rig,
            rig = boxer.Add(new Body()),
            box = boxer.AddHitBox(0.5f, 0.95f, y: 0.45f),
            gLHand = AddFist(boxer, rig, "gloveFar"),
            gRHand = AddFist(boxer, rig, "glove"),
            lmMap = Creature.Ground,
            lmPlayer = Creature.Hero,
            distanceWPlayer = 6,
        });
    });

    public static Template[] All => [Duck, Boxer];

    /// <summary>
    /// The duck's shot is set at each spot, whichever way the "lob" switch stands, so this choice
    /// replaces the one in the template.
    /// </summary>
    public static Placeable[] Placeables =>
    [
        Placeable.Enemy("duck", Seat.Floor(Stance), Duck, (duck, spot) =>
            duck.Need<EDuck>().gStone = spot.Switch("lob") ? ShotTemplates.LobbedStone : ShotTemplates.SkimmedStone),
        Placeable.Enemy("boxer", Seat.Floor(Stance), Boxer),
    ];

    /// <summary>
    /// The glove's name serves twice, as the name of the child and as the place on the rig it is
    /// attached to, so it has to match the boxer's rig.
    /// </summary>
    private static SceneObject AddFist(SceneObject boxer, Rig rig, string glove)
    {
        var fist = boxer.AddHiddenChild(glove);
        fist.Layer = Layers.BoxerPart;
        fist.Add(new CircleCollider { Radius = 0.11f, IsTrigger = true });
        fist.Add(new Boxer_Hand());
        rig.Attach(fist, glove);
        return fist;
    }
}
