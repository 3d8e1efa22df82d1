namespace Ronno.Game;

/// <summary>A picture that fills its rectangle with a sprite's content, leaving out the sprite's transparent margins.</summary>
public sealed class PaddingIgnoringImage : Widget
{
    public Sprite? sprite { get; set; }

    /// <summary>The margins of the sprite in which nothing is drawn.</summary>
    public Insets padding { get; set; }

    public bool preserveAspect { get; set; }

    public Rgba color { get; set; } = Rgba.White;

    public Vector2 preferredSize => sprite?.Size ?? Vector2.Zero;

    private Rect Content => sprite is null
        ? default
        : Rect.Between(
            sprite.Bounds.Min + new Vector2(padding.Left, padding.Bottom),
            sprite.Bounds.Max - new Vector2(padding.Right, padding.Top));

    public void SetNativeSize() => Size = sprite is null ? Size : Content.Size;

    protected override void Draw(DrawList list, in Matrix3x2 transform, in Look look)
    {
        if (sprite is null || Content.IsEmpty)
        {
            list.Solid(Area, transform, color * look.Tint);
            return;
        }

        var size = preserveAspect ? Content.Size * MathF.Min(Size.X / Content.Width, Size.Y / Content.Height) : Size;
        list.Piece(sprite, Content, Rect.Around(Vector2.Zero, size), transform, color * look.Tint, look.Grey);
    }
}
