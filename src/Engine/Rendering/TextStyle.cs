namespace Ronno.Engine;

public enum HorizontalAlign { Left, Centre, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How text looks and sits in its box. Sizes are in SVG units: canvas pixels, or hundredths of a world unit.</summary>
public readonly record struct TextStyle(float Size, Rgba Colour)
{
    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }
    public Rgba OutlineColour { get; init; } = Rgba.Hex(0x3b2416);
    public HorizontalAlign Align { get; init; } = HorizontalAlign.Centre;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Whether lines break between words at the box's width. They always break at '\n'.</summary>
    public bool Wrap { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    public float LineHeight => Size * LineSpacing;

    /// <summary>
    /// This style, made smaller where need be so that a text that does not wrap is no wider than <paramref
    /// name="width"/>, in the same units as the size; 0 sets no limit.
    /// </summary>
    public TextStyle FittedTo(ReadOnlySpan<char> text, float width) =>
        !Wrap && width > 0 && Typeface.Measure(text, this).X is var natural && natural > width
            ? this with { Size = MathF.Max(1, MathF.Floor(Size * width / natural)) }
            : this;
}
