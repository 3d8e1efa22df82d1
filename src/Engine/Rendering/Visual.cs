namespace Ronno.Engine;

/// <summary>The planes of the world's picture, back to front.</summary>
public enum SortingLayer { Backdrop, Scenery, Default, Map, Items, Enemies, RonnoPlayer, Foreground, Effects }

/// <summary>A component that draws. Drawing only happens when someone looks, so it must never change the game.</summary>
public abstract class Visual : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Within a layer, higher numbers are in front; so are later objects among equals.</summary>
    public int SortingOrder { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public float Alpha { get => Tint.A; set => Tint = Tint with { A = value }; }

    public bool Grey { get; set; }

    /// <summary>Hides the picture while the component itself goes on running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Set when another visual, such as a canvas, calls <see cref="Draw"/> in its own order.</summary>
    public bool DrawnByOwner { get; set; }

    /// <summary>Everything on the canvas is in front of the world, and is ordered by <see cref="SortingOrder"/> alone.</summary>
    public virtual DrawSpace Space => DrawSpace.World;

    /// <summary>The sprites it may draw, now or later, so that the window can have them ready before they are shown.</summary>
    public virtual IEnumerable<Sprite> Art => [];

    public abstract void Draw(DrawList list);

    public void SortInto(SortingLayer layer, int order) => (SortingLayer, SortingOrder) = (layer, order);
}
