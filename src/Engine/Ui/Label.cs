namespace Ronno.Engine;

/// <summary>
/// Text on the canvas. Unless it wraps, text that is wider than the label shrinks to fit; width 0 sets no
/// limit. Wrapped text overflows the label's height unless <see cref="FitsHeight"/> is set.
/// </summary>
public sealed class Label : Widget
{
    private const float SmallestWrapped = 8;

    public string Text { get; set; } = "";

    /// <summary>Whether wrapped text shrinks until its lines fit the label's height.</summary>
    public bool FitsHeight { get; init; }

    public TextStyle Style { get; set; } = new(28, Rgba.White);

    public Rgba Colour { get => Style.Colour; set => Style = Style with { Colour = value }; }

    public float Alpha { get => Colour.A; set => Colour = Colour with { A = value }; }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Look look)
    {
        var style = (Style with { Colour = Colour * look.Tint }).FittedTo(Text, Size.X);
        while (FitsHeight && style.Wrap && style.Size > SmallestWrapped && Typeface.Measure(Text, style, Size.X).Y > Size.Y)
        {
            style = style with { Size = style.Size - 1 };
        }
        list.Text(Text, Area, transform, style);
    }
}
