using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>Paints a draw list, letterboxed, into the window or into memory. Needs an open <see cref="GameWindow"/>.</summary>
public sealed class Renderer : IDisposable
{
    // Textures are premultiplied, so filtering leaves no dark fringe. The bias favours the finer mipmap.
    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord, -1.0);
            texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), GREYNESS);
            finalColor = texel * vec4(fragColor.rgb * fragColor.a, fragColor.a);
        }
        """;

    private readonly TextureCache textures = new();
    private readonly Shader colourShader = Raylib.LoadShaderFromMemory(null, FragmentShader.Replace("GREYNESS", "0.0"));
    private readonly Shader greyShader = Raylib.LoadShaderFromMemory(null, FragmentShader.Replace("GREYNESS", "1.0"));

    /// <summary>Paints into the current target, whose size in pixels is given.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        var letterbox = new Letterbox(width, height);
        var canvasToPixels = Screen.Area.Onto(letterbox.Area);
        var worldToPixels = list.View.Onto(letterbox.Area);
        textures.PixelScale = letterbox.Scale;

        BeginTarget(width, height);
        var clip = Screen.Area;
        ClipTo(letterbox.Area);
        Raylib.ClearBackground(ToColor(list.Background));
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Clip != clip)
            {
                clip = command.Clip;
                ClipTo(clip.Transformed(canvasToPixels));
            }
            Draw(command, command.Space == DrawSpace.World ? worldToPixels : canvasToPixels);
        }
        EndTarget();
        textures.EndFrame();
    }

    /// <inheritdoc cref="TextureCache.Prepare"/>
    public void Prepare(TimeSpan budget) => textures.Prepare(budget);

    /// <summary>Paints off screen, at any size, and reads the pixels back.</summary>
    public unsafe Raster Capture(DrawList list, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Draw(list, width, height);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        uint[] pixels = new ReadOnlySpan<uint>(image.Data, width * height).ToArray();
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return new(pixels, width, height, Screen.Area);
    }

    public void Dispose()
    {
        textures.Dispose();
        Raylib.UnloadShader(colourShader);
        Raylib.UnloadShader(greyShader);
    }

    private static Color ToColor(Rgba colour)
    {
        var bytes = Vector4.Round(255 * Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One));
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private static void BeginTarget(int width, int height)
    {
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, 0, height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
    }

    private static void EndTarget()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
    }

    private static void ClipTo(Rect pixels)
    {
        var min = Vector2.Round(pixels.Min);
        var size = Vector2.Max(Vector2.Round(pixels.Max) - min, Vector2.Zero);
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Draw(in DrawCommand command, in Matrix3x2 toPixels)
    {
        var shape = command.Shape;
        var bounds = shape.Bounds;
        var entry = command.Sprite is { } sprite ? textures.For(sprite, command.Detail)
            : command.Text.IsEmpty ? null
            : textures.For(command.Text, command.Style, bounds, command.Detail);
        var area = entry?.Area ?? bounds;
        if (!area.Overlaps(bounds))
        {
            return;
        }
        if (shape.IsUpright)
        {
            shape = new Quad(bounds.Intersect(area));
        }

        var colour = ToColor(command.Tint);
        Raylib.BeginShaderMode(command.Grey ? greyShader : colourShader);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(entry?.Texture.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        foreach (var corner in (ReadOnlySpan<Vector2>)[shape.A, shape.B, shape.C, shape.D])
        {
            // Rounding gives neighbouring tiles the very same corners, so no hairline opens between them.
            var placed = Vector2.Round(Vector2.Transform(corner, command.Transform) * 1000) / 1000;
            var pixel = Vector2.Transform(placed, toPixels);
            Rlgl.TexCoord2f((corner.X - area.Left) / area.Width, (area.Top - corner.Y) / area.Height);
            Rlgl.Vertex2f(pixel.X, pixel.Y);
        }
        Rlgl.End();
    }
}
