/*
 * Describes the pickups and the brick rubble as templates, each a function that fills an empty
 * object with components. Pickup gives an object its tag, the item layer and a square trigger; Gem
 * builds the diamond on top of that. Placeables offers only the things a level file may name, and
 * the other public templates are there for code that spawns them. Several pickups keep the picture
 * on a child, so that it can be animated apart from its holder.
 */
namespace Ronno.Content;

/// <summary>What the hero picks up, lying about or out of a block, and the rubble of a brick.</summary>
public static class ItemTemplates
{
    public static readonly Template Coin = new("Coin", coin =>
    {
        Pickup(coin, Tags.Coin, 0.44f);
        coin.Add(new CoinTest());
        coin.Add(new Spinning("items/coin") { SortingLayer = SortingLayer.Items });
        var sparkle = coin.AddChild("Sparkle");
        sparkle.Add(new Rig("items/sparkle") { SortingLayer = SortingLayer.Effects });
        sparkle.Active = false;
    });

    public static readonly Template Mush = new("Mush", mush =>
    {
        // Pickup hands back its collider, which lets the box be raised by 0.09 here.
        Pickup(mush, Tags.Untagged, 0.56f).Offset = new(0, 0.09f);
        mush.Add(new Rig("items/mushroom") { SortingOrder = Depth.Emerging });
        mush.Add(new ScoreObject { score = Points.PowerUp });
        // The body and the circle are added while this initializer runs, so both are on the object
        // before Mush joins it. The circle is a second, smaller trigger beside the pickup box.
        mush.Add(new Mush
        {
            layerMap = LayerSet.Of(Layers.Map, Layers.Platform),
            rig = mush.Add(new Body { Kind = BodyKind.Kinematic }),
            circle = mush.Add(new CircleCollider { Radius = 0.18f, IsTrigger = true }),
        });
    });

    /// <summary>
    /// Differs from the diamond placed by a level file, which uses Gem alone: this one starts with
    /// its collider off and carries ItemMoveUp.
    /// </summary>
    public static readonly Template Diamond = new("Diamond", diamond =>
    {
        var gem = Gem(diamond);
        gem.Need<BoxCollider>().Enabled = false;
        gem.Add(new ItemMoveUp());
    });

    public static readonly Template Bomb = new("Bomb", bomb =>
    {
        bomb.Add(new Diamond());
        var pickup = bomb.AddChild("BombAnimation");
        // The trigger starts disabled, as the diamond's does, and it sits on the child together
        // with the score and the movement.
        Pickup(pickup, Tags.Untagged, 0.5f).Enabled = false;
        pickup.Add(new SpriteView { Sprite = "items/bomb", SortingOrder = Depth.Emerging });
        pickup.Add(new ScoreObject { score = Points.PowerUp });
        pickup.Add(new ItemMoveUp());
    });

    public static readonly Template Shield = new("Shield", shield =>
    {
        Pickup(shield, Tags.ShieldItem, 0.5f);
        var picture = shield.AddChild("Picture");
        picture.Add(new SpriteView { Sprite = "items/shield", SortingOrder = Depth.Emerging });
        picture.Add(new ItemMoveUp());
    });

    public static readonly Template BrokenBlock = new("BrokenBlock", rubble =>
    {
        // One piece for each quarter of the brick, 0.16 from the centre both ways. The side also
        // sets the turn: the left pieces rotate by +400 and the right ones by -400.
        foreach (var (side, upper) in (ReadOnlySpan<(int, bool)>)[(-1, true), (1, true), (-1, false), (1, false)])
        {
            var piece = rubble.AddChild("Piece", side * 0.16f, upper ? 0.16f : -0.16f);
            var view = piece.Add(new SpriteView { SortingLayer = SortingLayer.Effects });
            piece.Add(new BrokenBlock { dir = side, isUp = upper, spr = Theme.Looks("brick-piece") });
            piece.TweenRotation(-side * 400, 1).Linear();
            // The fade ends at 0.95, just before the turn does at 1. InCubic keeps a piece solid
            // for long: halfway through, its alpha is still 1 - 0.125 = 0.875.
            Tween.Value(piece, 1, 0, 0.95f, alpha => view.Alpha = alpha).Eased(Ease.InCubic);
        }
    });

    private static readonly Template Star = new("Star", star =>
    {
        Pickup(star, Tags.Untagged, 0.6f);
        var picture = star.AddChild("Picture");
        var rig = picture.Add(new Rig("items/star") { SortingLayer = SortingLayer.Items });
        star.Add(new StarCollect { starImg = picture, anim = rig });
    });

    /// <summary>
    /// Thing takes no sign, so the first two entries get theirs through a copy made by "with".
    /// </summary>
    public static Placeable[] Placeables =>
    [
        Placeable.Thing("coin", Seat.Centre, Coin) with { Sign = 'o' },
        Placeable.Thing("star", Seat.Centre, Star) with { Sign = '*' },
        new("diamond", Seat.Centre, spot => Gem(spot.Add("Diamond"))) { Sign = '$' },
    ];

    /// <summary>
    /// Tag, trigger and picture go on a child of the holder, and that child is returned so the
    /// Diamond template can alter it.
    /// </summary>
    private static SceneObject Gem(SceneObject holder)
    {
        var gem = holder.AddChild("Gem");
        Pickup(gem, Tags.Diamond, 0.5f);
        gem.Add(new SpriteView { Sprite = "items/diamond", SortingOrder = Depth.Emerging });
        gem.AddChild("Glitter").Add(new Particles("items/sparkle")
        {
            BurstCount = 7,
            Size = (0.3f, 0.7f),
            Lifetime = 0.4f,
            PlayOnEnable = false,
        });
        return gem;
    }

    private static BoxCollider Pickup(SceneObject o, string tag, float size)
    {
        o.Tag = tag;
        o.Layer = Layers.Item;
        return o.Add(new BoxCollider { Size = new(size), IsTrigger = true });
    }
}
