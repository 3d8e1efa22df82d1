using System.Runtime.InteropServices;

namespace Ronno.Engine;

/// <summary>
/// One frame's picture, back to front, with whatever is out of view left out. Every call takes the transform from the
/// caller's local units to the current <see cref="Space"/>; art is sized to suit that space.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly Stack<Rect> outerClips = [];
    private Rect clip = Screen.Area;

    public DrawSpace Space { get; set; }

    /// <summary>The part of the world that fills the screen.</summary>
    public Rect View { get; private set; } = Screen.Area.Scaled(1 / Sprite.ArtPerUnit);

    public Rgba Background { get; private set; } = Rgba.Black;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>The length of one SVG unit in the current space.</summary>
    public float ArtScale => Space == DrawSpace.World ? 1 / Sprite.ArtPerUnit : 1;

    private Rect Visible => Space == DrawSpace.World ? View : clip;

    /// <summary>Empties the list for a new frame, which starts in world space.</summary>
    public void Begin(Rect view, Rgba background)
    {
        commands.Clear();
        outerClips.Clear();
        (View, Background, Space, clip) = (view, background, DrawSpace.World, Screen.Area);
    }

    /// <summary>Confines what follows to a rectangle of the canvas, within any clip already in force.</summary>
    public void PushClip(Rect canvasArea)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(canvasArea);
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>A sprite at its natural size with its pivot at the local origin.</summary>
    public void Picture(Sprite sprite, in Matrix3x2 transform, Rgba tint, bool grey = false) =>
        Add(sprite, new Quad(sprite.Bounds), Matrix3x2.CreateScale(ArtScale) * transform, tint, grey);

    /// <summary>A sprite stretched over a local rectangle.</summary>
    public void Picture(Sprite sprite, Rect area, in Matrix3x2 transform, Rgba tint, bool grey = false) =>
        Piece(sprite, sprite.Bounds, area, transform, tint, grey);

    /// <summary>A rectangle out of a sprite's <see cref="Sprite.Bounds"/>, stretched over a local rectangle.</summary>
    public void Piece(Sprite sprite, Rect source, Rect area, in Matrix3x2 transform, Rgba tint, bool grey = false)
    {
        if (!source.IsEmpty && !area.IsEmpty)
        {
            Add(sprite, new Quad(source), source.Onto(area) * transform, tint, grey);
        }
    }

    public void Solid(Rect area, in Matrix3x2 transform, Rgba colour) => Add(null, new Quad(area), transform, colour, false);

    /// <summary>A straight stroke between two points of the current space.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Rgba colour)
    {
        if (from != to)
        {
            var along = Vector2.Normalize(to - from) * width / 2;
            var side = new Vector2(-along.Y, along.X);
            Add(null, new Quad(from - side, to - side, to + side, from + side), Matrix3x2.Identity, colour, false);
        }
    }

    /// <summary>Text aligned in a local box, which it may overflow. The colour's alpha fades the outline too.</summary>
    public void Text(string text, Rect box, in Matrix3x2 transform, in TextStyle style)
    {
        box = box.Scaled(1 / ArtScale);
        var toSpace = Matrix3x2.CreateScale(ArtScale) * transform;
        float spare = box.Height - Typeface.Measure(text, style, box.Width).Y;
        float top = box.Top - spare * (int)style.VerticalAlign / 2;
        float baseline = top - (style.LineHeight + style.Size * Typeface.CapHeight) / 2;
        for (int next = 0; next < text.Length; baseline -= style.LineHeight)
        {
            var line = text.AsMemory(Typeface.NextLine(text, ref next, style, box.Width));
            float width = Typeface.Width(line.Span, style.Size);
            var start = Matrix3x2.CreateTranslation(box.Left + (box.Width - width) * (int)style.Align / 2, baseline);
            var ink = new Rect(0, -0.2f * style.Size, width, 1.1f * style.Size).Grown(style.Outline + 0.15f * style.Size);
            if (!line.IsEmpty && Add(null, new Quad(ink), start * toSpace, Rgba.White with { A = style.Colour.A }, false))
            {
                ref var command = ref CollectionsMarshal.AsSpan(commands)[^1];
                command.Text = line;
                command.Style = style;
            }
        }
    }

    /// <summary>
    /// Passes a look on to the commands from <paramref name="first"/> on, drawn by something that does not take one
    /// itself.
    /// </summary>
    internal void Restyle(int first, in Look look)
    {
        float zoom = Magnification(look.Warp);
        foreach (ref var command in CollectionsMarshal.AsSpan(commands)[first..])
        {
            command.Transform *= look.Warp;
            command.Detail *= zoom;
            command.Tint *= look.Tint;
            command.Grey |= look.Grey;
        }
    }

    private static float Magnification(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private bool Add(Sprite? sprite, in Quad shape, in Matrix3x2 transform, Rgba tint, bool grey, float? magnification = null)
    {
        if (tint.A <= 0 || clip.IsEmpty || transform.GetDeterminant() == 0
            || !shape.Bounds.Transformed(transform).Overlaps(Visible))
        {
            return false;
        }

        commands.Add(new DrawCommand
        {
            Sprite = sprite,
            Shape = shape,
            Transform = transform,
            Space = Space,
            Detail = (magnification ?? Magnification(transform)) * (Space == DrawSpace.World ? Screen.Height / View.Height : 1),
            Tint = tint,
            Grey = grey,
            Clip = clip,
        });
        return true;
    }
}
