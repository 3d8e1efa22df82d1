namespace Ronno.Engine;

/// <summary>Text that stands in the world, such as a score rising from a coin. It stays readable on a mirrored object.</summary>
public sealed class TextView(string text = "") : Visual
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = new(28, Rgba.White) { Outline = 3 };

    /// <summary>
    /// The box around the object, in local units, that the text is aligned and wrapped in. Text that does not wrap
    /// shrinks to fit its width; width 0 sets no limit.
    /// </summary>
    public Vector2 BoxSize { get; set; }

    public override void Draw(DrawList list)
    {
        var transform = Object.ToWorld.GetDeterminant() < 0 ? Matrix3x2.CreateScale(-1, 1) * Object.ToWorld : Object.ToWorld;
        var style = (Style with { Colour = Style.Colour * Tint }).FittedTo(Text, BoxSize.X / list.ArtScale);
        list.Text(Text, Rect.Around(Vector2.Zero, BoxSize), transform, style);
    }
}
