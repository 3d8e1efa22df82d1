/*
 * Turns draw commands into quads in the graphics batch. Draw picks the shader for a command's
 * sprite, flat shape or text, and the drawing methods it calls all end in AddQuad, which reads the
 * shader last set by Use to work out the state it is about to draw in. The letterbox and the
 * matrices behind ToPixels must already be set for the current target. ExactPlace also decides
 * which backdrops may hide others, so both uses must agree on the same pixels.
 */
using Raylib_cs;

namespace Ronno.Desktop;

// How each kind of command becomes quads.
public sealed partial class Renderer
{
    /// <summary>Art shrunk to less than this share of its pixels' size would shimmer without mipmaps.</summary>
    private const float SmallestWithoutMipmaps = 0.42f;

    /// <summary>By how many pixels a backdrop's size may be off for it to be laid down pixel for pixel.</summary>
    private const float ExactEnough = 1.5f;

    /// <param name="extra">For letters the width of their outline, for art how grey it is shown.</param>
    private void AddQuad(in Quad shape, ArtTexture? texture, in Matrix3x2 toSpace, in Matrix3x2 toPixels, Rgba tint, float extra = 0)
    {
        // The state is recorded even while meeting ahead, because Add runs before that flag is
        // tested; only a first meeting in real drawing raises the event.
        if (DrawState.Of(shader, texture) is var state && met.Add(state) && !meetingAhead)
        {
            MetLate?.Invoke(state.ToString());
        }
        var area = texture?.Area ?? Screen.Area;
        var colour = ToColor(tint);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        foreach (var corner in (ReadOnlySpan<Vector2>)[shape.A, shape.B, shape.C, shape.D])
        {
            // Rounding gives neighbouring tiles the very same corners, so no hairline opens between them.
            var placed = Vector2.Round(Vector2.Transform(corner, toSpace) * 1000) / 1000;
            var pixel = Vector2.Transform(placed, toPixels);
            // Taken from the unmoved corner in the art's units, where y runs up: the area's top
            // left gives (0, 0), the texture's first row.
            Rlgl.TexCoord2f((corner.X - area.Left) / area.Width, (area.Top - corner.Y) / area.Height);
            Rlgl.Vertex3f(pixel.X, pixel.Y, extra);
        }
        Rlgl.End();
    }

    private void Draw(in DrawCommand command, int layer)
    {
        if (command.Sprite is { } sprite)
        {
            var texture = TextureOf(sprite, command);
            Use(ShaderKind.Art);
            if (ExactPlace(command, texture) is { } place)
            {
                DrawBackdrop(texture, place, layer, command.Tint, command.Grey);
            }
            else
            {
                DrawSprite(command, texture);
            }
        }
        else if (command.Text.IsEmpty)
        {
            Use(ShaderKind.Flat);
            AddQuad(command.Shape, null, command.Transform, ToPixels(command.Space), command.Tint);
        }
        else
        {
            var style = command.Style;
            Use(ShaderKind.Letters);
            if (style.Outline > 0)
            {
                // Glyphs are measured in ems, so an outline of 2 at size 40 becomes 0.05, capped
                // at the margin around the glyph.
                DrawLetters(command, style.OutlineColour * command.Tint, MathF.Min(style.Outline / style.Size, Glyph.Margin));
            }
            DrawLetters(command, style.Colour with { A = command.Tint.A }, 0);
        }
    }

    private void DrawSprite(in DrawCommand command, ArtTexture texture)
    {
        var bounds = command.Shape.Bounds;
        if (texture.Area.Overlaps(bounds))
        {
            // With a density of 2 and a letterbox scale of 1, mipmaps are used once the detail
            // drops below 0.84.
            bool shrunk = command.Detail * letterbox.Scale < SmallestWithoutMipmaps * texture.Density;
            Textures.Filter(command.Sprite!, texture, shrunk ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            // An upright quad can be cut to the area the texture covers, since AddQuad derives
            // texture coordinates from the corners; any other shape goes whole, as its bounds are
            // not its outline.
            var shape = command.Shape.IsUpright ? new Quad(bounds.Intersect(texture.Area)) : command.Shape;
            AddQuad(shape, texture, command.Transform, ToPixels(command.Space), command.Tint, Greyness(command.Grey));
        }
    }

    private static float Greyness(bool grey) => grey ? 1 : 0;

    /// <summary>The whole pixels, y down, of a backdrop shown upright at the size it was painted. Otherwise null.</summary>
    private Rect? ExactPlace(in DrawCommand command, ArtTexture texture)
    {
        if (texture.Coverage is null || command.Transform is not { M11: > 0, M12: 0, M21: 0, M22: > 0 }
            || command.Shape != new Quad(command.Sprite!.Bounds))
        {
            return null;
        }

        var place = texture.Area.Transformed(command.Transform * ToPixels(command.Space) * FlipY);
        // Centres the texture on its place, then snaps: a centre at 100.3 and a width of 50 give
        // 75.3, so 75.
        var corner = Vector2.Round(place.Centre - texture.Pixels / 2);
        // The distance joins both sides: being 1 pixel off each way passes at 1.41, but 1.5 and 1
        // fail at 1.80.
        return Vector2.Distance(place.Size, texture.Pixels) <= ExactEnough ? Rect.Between(corner, corner + texture.Pixels) : null;
    }

    private void DrawBackdrop(ArtTexture texture, Rect place, int layer, Rgba tint, bool grey)
    {
        texture.FilterBy(TextureFilter.Point);
        var pixels = place.Transformed(FlipY);
        // Patches come in pixels with y down, so they are flipped first and then mapped to art
        // units, which AddQuad maps back onto whole pixels.
        var toArt = FlipY * pixels.Onto(texture.Area);
        foreach (var patch in occlusion.Showing(layer, texture.Coverage!, (int)place.X, (int)place.Y))
        {
            if (patch.Overlaps(place))
            {
                var shape = new Quad(patch.Intersect(place).Transformed(toArt));
                AddQuad(shape, texture, texture.Area.Onto(pixels), Matrix3x2.Identity, tint, Greyness(grey));
            }
        }
    }

    private void DrawLetters(in DrawCommand command, Rgba colour, float outline)
    {
        float size = command.Style.Size;
        // One screen pixel in ems: size 40, detail 1 and scale 2 give 1/80.
        float pixel = 1 / (size * command.Detail * letterbox.Scale);
        // The margin beyond the outline and one pixel of soft edge would paint nothing, so the
        // quad is shrunk by it.
        float unused = MathF.Max(0, Glyph.Margin - outline - pixel);
        var pen = Matrix3x2.CreateScale(size) * command.Transform;
        foreach (ref readonly char letter in command.Text.Span)
        {
            var texture = Textures.For(letter);
            if (!texture.Area.IsEmpty)
            {
                AddQuad(new Quad(texture.Area.Grown(-unused)), texture, pen, ToPixels(command.Space), colour, outline);
            }
            // Multiplying on the left moves the pen in ems before scaling and turning, so text
            // follows its own baseline; letters without a quad advance it too.
            pen = Matrix3x2.CreateTranslation(Typeface.Width(new(in letter), 1), 0) * pen;
        }
    }
}
