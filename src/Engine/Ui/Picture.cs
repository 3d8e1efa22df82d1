namespace Ronno.Engine;

/// <summary>A sprite on the canvas: fitted into its rectangle, stretched around a border, or partly filled.</summary>
public sealed class Picture : Widget
{
    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public float Alpha { get => Tint.A; set => Tint = Tint with { A = value }; }

    public bool Grey { get; set; }

    /// <summary>The margins that keep their size while the middle stretches over the rectangle.</summary>
    public Insets? Border { get; set; }

    /// <summary>The share that shows, from 0 to 1. A bordered picture filling rightward keeps its shaped end.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Look look)
    {
        if (Sprite is null || Fill <= 0)
        {
            return;
        }

        var tint = Tint * look.Tint;
        bool grey = Grey || look.Grey;
        if (Border is { } border)
        {
            float width = MathF.Max(Size.X * MathF.Min(Fill, 1), MathF.Min(Size.X, Size.Y));
            list.NineSlice(Sprite, border, Area with { Width = width }, transform, tint, grey);
        }
        else if (Fill < 1)
        {
            list.Filled(Sprite, FillDirection, Fill, Fitted(Sprite), transform, tint, grey);
        }
        else
        {
            list.Picture(Sprite, Fitted(Sprite), transform, tint, grey);
        }
    }

    /// <summary>How far the art is grown or shrunk to fit the size, where it is not sliced.</summary>
    public float Fit => Sprite is null || Size == Vector2.Zero || Border is not null
        ? 1
        : MathF.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y);

    /// <summary>Without a size the art keeps its own, and its pivot.</summary>
    private Rect Fitted(Sprite sprite) => Size == Vector2.Zero
        ? sprite.Bounds
        : Rect.Around(Vector2.Zero, sprite.Size * Fit);
}
