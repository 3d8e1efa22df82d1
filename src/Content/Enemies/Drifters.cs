/*
 * Defines five enemy templates and the entries that let a level place them. Each template pairs a
 * name with a recipe that hangs art, body and colliders on a scene object and hands them to a
 * behaviour component. Fish and octopus are placed as placeholders by name alone, while the others
 * are placed straight from their templates. GameContent registers what All lists.
 */
namespace Ronno.Content;

/// <summary>The enemies that no wall stops: swimmers, the ghost and the runaway parcel.</summary>
public static class Drifters
{
    private const float LeapTiles = 5;

    /// <summary>
    /// One dart is made per angle, so an entry added here also lengthens lstBullet.
    /// </summary>
    private static readonly float[] SweetAngles = [-70, -35, 0, 35, 70];

    public static Template Fish { get; } = new("fish", fish => fish.Add(new Fish
    {
        anim = AddSwimmer(fish, "fish", score: 100),
        rb = fish.Add(new Body { Kind = BodyKind.Kinematic }),
    }));

    /// <summary>
    /// Five tiles is only the default leap: the placeable overwrites posY_ with the level's height,
    /// which falls back to the same constant.
    /// </summary>
    public static Template FlyingFish { get; } = new("flyingFish", fish => fish.Add(new FlyingFish
    {
        anim = AddSwimmer(fish, "flying-fish", score: 150),
        rb = fish.Add(new Body { GravityScale = 0 }),
        posY_ = LeapTiles * Grid.Tile,
    }));

    public static Template Octopus { get; } = new("octopus", octopus =>
    {
        octopus.Add(new Octopus { anim = AddSwimmer(octopus, "octopus", score: 200) });
        octopus.Add(new Body { Kind = BodyKind.Kinematic });
    });

    public static Template Ghost { get; } = new("ghost", ghost => ghost.Add(new Ghost
    {
        anim = ghost.AddCreature("ghost", score: 150),
        rb = ghost.Add(new Body { GravityScale = 0 }),
        box = ghost.AddHitBox(0.48f, 0.6f, y: 0),
    }));

    public static Template GiftSack { get; } = new("giftSack", sack =>
    {
        sack.AddArt("creatures/gift-sack", order: 1);
        var gift = sack.AddHiddenChild("gift");
        var picture = gift.AddChild("picture");
        picture.AddFigure("creatures/gift");
        // Hidden on its own as well as inside the hidden gift, so showing the gift does not set
        // off the blast or its noise.
        var burst = gift.AddHiddenChild("burst");
        burst.AddFigure("shots/blast", layer: SortingLayer.Effects);
        burst.WhenShown(burst.AddNoise(HazardSounds.Cannon));
        gift.Add(new GiftEnemy
        {
            spriteGift = picture,
            particleExplosive = burst,
            lstBullet = [.. SweetAngles.Select(angle => ShotTemplates.AddDart(gift, angle, "shots/sweet"))],
        });
        sack.Add(new GiftSack { gift = gift });
    });

    public static Template[] All => [Fish, FlyingFish, Octopus, Ghost, GiftSack];

    /// <summary>Swimmers cannot be stomped, so they are kept out of the level's tally.</summary>
    public static Placeable[] Placeables =>
    [
        Placeable.Placeholder("fish", Seat.Centre),
        Placeable.Thing("flying-fish", Seat.Centre, FlyingFish, (fish, spot) =>
            fish.Need<FlyingFish>().posY_ = spot.Length("height", LeapTiles)),
        Placeable.Placeholder("octopus", Seat.Centre),
        Placeable.Enemy("ghost", Seat.Floor(0.4f), Ghost),
        Placeable.Thing("gift", Creature.Standing, GiftSack),
    ];

    private static Rig AddSwimmer(SceneObject swimmer, string name, int score)
    {
        var rig = swimmer.AddCreature(name, score);
        // Sets the Hazard layer too, and comes after AddCreature, so it has the last word on the
        // swimmer's layer.
        swimmer.AddHazardBox(0.5f, 0.4f);
        return rig;
    }
}
