namespace Ronno.Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>When set, the sprite repeats over an area of this size in local units, centred on the object.</summary>
    public Vector2? TiledSize { get; set; }

    /// <summary>The upright box that the picture takes up in the world.</summary>
    public Rect Bounds =>
        (TiledSize is { } size ? Rect.Around(Vector2.Zero, size) : Sprite?.WorldBounds ?? default).Transformed(Transform);

    private Matrix3x2 Transform =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Object.ToWorld : Object.ToWorld;

    public override IEnumerable<Sprite> Art => Sprite is null ? [] : [Sprite];

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        if (TiledSize is { } size)
        {
            list.Tiled(Sprite, Rect.Around(Vector2.Zero, size), Transform, Tint, Grey);
        }
        else
        {
            list.Picture(Sprite, Transform, Tint, Grey);
        }
    }
}
