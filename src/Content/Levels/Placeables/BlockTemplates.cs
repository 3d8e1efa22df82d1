/*
 * Builds the blocks that are struck from below. Each entry fixes the contents or reads them from
 * the spot's "holds" setting, then calls Crate, HiddenCrate or Brick. These share one layout:
 * Holder makes the solid, tile-sized object that carries the picture, and Underside hangs a thin
 * strip beneath it that carries the bonus behaviour. A hidden crate is an ordinary crate that is
 * changed after it has been built.
 */
using Contents = Ronno.Game.BonusBlock.bonusType;
using Filling = Ronno.Game.DestroyableBlock.BonusType;

namespace Ronno.Content;

/// <summary>The blocks that the hero bumps: crates, hidden crates and bricks.</summary>
public static class BlockTemplates
{
    public static Placeable[] Placeables =>
    [
        new("crate", Seat.Centre, spot => Crate(spot, Contents.coin)) { Sign = '?' },
        new("power-crate", Seat.Centre, spot => Crate(spot, Contents.mush)) { Sign = 'M' },
        new("shield-crate", Seat.Centre, spot => Crate(spot, Contents.star)) { Sign = 'S' },
        new("diamond-crate", Seat.Centre, spot => Crate(spot, Contents.diamond)) { Sign = 'D' },
        new("hidden-crate", Seat.Centre, HiddenCrate) { Sign = 'H' },
        new("brick", Seat.Centre, spot => Brick(spot, spot.Choice("holds", Filling.none))) { Sign = 'B' },
        new("coin-brick", Seat.Centre, spot => Brick(spot, Filling.coin)) { Sign = 'C' },
    ];

    /// <summary>
    /// Returns the behaviour on the underside strip, not the holder, so a caller reaches the holder
    /// through Object.Parent. With no container given, the crate goes among the level's Crates.
    /// </summary>
    public static BonusBlock Crate(Spot spot, Contents contents, SceneObject? container = null)
    {
        var holder = Holder(spot, "BonusBlock", container ?? spot.Level.Crates);
        holder.Add(new Rig("blocks/crate") { SortingOrder = Depth.Block });
        return Underside(holder).Add(new BonusBlock { type = contents });
    }

    private static void HiddenCrate(Spot spot)
    {
        var crate = Crate(spot, spot.Choice("holds", Contents.coin), spot.Level.HiddenCrates);
        var holder = crate.Object.Parent!;
        // Only the holder's solid collider is switched off. The strip below has a collider of its
        // own, which stays on.
        holder.Need<BoxCollider>().Enabled = false;
        holder.Add(new HiddenBlock
        {
            lmPlayer = LayerSet.Of(Layers.Hero),
            sprite = holder.Need<Rig>(),
            bonusBlock = crate,
            canShow = spot.Switch("help"),
            type = spot.Choice("help", HiddenBlock.TypeHiddenBlock.mush),
        });
    }

    private static void Brick(Spot spot, Filling filling)
    {
        var holder = Holder(spot, "Brick", spot.Level.Bricks);
        holder.Add(new SpriteView { Sprite = spot.Theme["brick"], SortingOrder = Depth.Block });
        // An empty brick gets an empty string and not the word "none"; any other filling passes
        // its enum name, so coin becomes "coin".
        string bonusName = filling == Filling.none ? "" : $"{filling}";
        holder.Add(new MapObject { mapObjType = $"{spot.Theme.Index}", mapObjHealth = bonusName });
        holder.Add(new DestroyableBlockParent { mySpr = Theme.Looks("brick"), spr = Theme.Looks("brick-spent") });
        Underside(holder).Add(new DestroyableBlock { _bonusType = filling });
    }

    private static SceneObject Holder(Spot spot, string name, SceneObject container)
    {
        var holder = spot.Add(name, container);
        holder.Tag = Tags.Block;
        holder.Layer = Layers.Map;
        holder.Add(new BoxCollider { Size = new(Grid.Tile) });
        return holder;
    }

    /// <summary>A strip just proud of the block's bottom, and too narrow to be touched from the side.</summary>
    private static SceneObject Underside(SceneObject holder)
    {
        // Measured from the holder's pivot, the strip spans -0.35 to -0.25 in height and 0.25 to
        // either side.
        var underside = holder.AddChild("Underside");
        underside.Add(new BoxCollider { Size = new(0.5f, 0.1f), Offset = new(0, -0.3f) });
        return underside;
    }
}
