using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>Paints a draw list, letterboxed, into the window or into memory. Needs an open <see cref="GameWindow"/>.</summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>The side of the clear quad that meets a state ahead.</summary>
    private const float UnseenQuadPixels = 2;

    private readonly Shaders shaders = new();
    private readonly Occlusion occlusion = new();
    private readonly HashSet<DrawState> met = [];
    private readonly Dictionary<(ShaderKind, bool, bool, bool), ArtTexture> samples = [];
    private ShaderKind shader;
    private int nextToMeet;
    private bool meetingAhead;
    private Letterbox letterbox;
    private Matrix3x2 canvasToPixels;
    private Matrix3x2 worldToPixels;

    internal TextureCache Textures { get; } = new();

    /// <summary>Names each state that drawing met before it was met ahead: the driver held up that picture to prepare it.</summary>
    public event Action<string>? MetLate;

    /// <summary>Whether every state that drawing can give has been met, ahead or by drawing.</summary>
    public bool HasMetAllStates => DrawState.All.All(met.Contains);

    /// <summary>Between pixels counted from the bottom and from the top.</summary>
    private Matrix3x2 FlipY => new(1, 0, 0, -1, 0, letterbox.WindowHeight);

    /// <summary>Paints into the current target, whose size in pixels is given.</summary>
    /// <param name="meetAhead">Whether to meet one more of the states that drawing can give, unseen, if any is left.</param>
    public void Draw(DrawList list, int width, int height, bool meetAhead = false)
    {
        letterbox = new Letterbox(width, height);
        canvasToPixels = Screen.Area.Onto(letterbox.Area);
        worldToPixels = list.View.Onto(letterbox.Area);
        var commands = list.Commands;
        Textures.BringBackShown(commands);
        FindHiddenParts(commands);

        BeginTarget(width, height);
        var clip = Screen.Area;
        ClipTo(letterbox.Area);
        Raylib.ClearBackground(ToColor(list.Background));
        if (meetAhead)
        {
            MeetNextState();
        }
        for (int layer = 0; layer < commands.Length; layer++)
        {
            if (commands[layer].Clip != clip)
            {
                clip = commands[layer].Clip;
                ClipTo(clip.Transformed(canvasToPixels));
            }
            Draw(commands[layer], layer);
        }
        EndTarget();
    }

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
        DropSamples();
        Textures.Dispose();
        shaders.Dispose();
    }

    /// <summary>
    /// Draws a clear quad in the next state that has not been met, so that the driver prepares it now, while nothing
    /// waits, rather than in the first picture that needs it. The small textures that give the states go once all are met.
    /// </summary>
    private void MeetNextState()
    {
        while (nextToMeet < DrawState.All.Count && met.Contains(DrawState.All[nextToMeet]))
        {
            nextToMeet++;
        }
        if (nextToMeet == DrawState.All.Count)
        {
            DropSamples();
            return;
        }

        var state = DrawState.All[nextToMeet];
        var texture = state.Shader == ShaderKind.Flat ? null : Sample(state);
        texture?.FilterBy(state.Filter);
        Use(state.Shader);
        var corner = letterbox.Area.Min;
        meetingAhead = true;
        AddQuad(new Quad(new Rect(corner.X, corner.Y, UnseenQuadPixels, UnseenQuadPixels)), texture, Matrix3x2.Identity, Matrix3x2.Identity, default);
        meetingAhead = false;
        Rlgl.DrawRenderBatchActive();
        if (!met.Contains(state))
        {
            throw new InvalidOperationException($"a sample meant to give {state} gave another state");
        }
    }

    private ArtTexture Sample(DrawState state)
    {
        var key = (state.Shader, state.Mipmapped, state.WidthIsPowerOfTwo, state.HeightIsPowerOfTwo);
        if (!samples.TryGetValue(key, out var texture))
        {
            var (width, height) = state.Pixels;
            var area = new Rect(0, 0, width, height);
            if (state.Shader == ShaderKind.Letters)
            {
                texture = new ArtTexture(new Glyph(new float[width * height], width, height, area));
            }
            else
            {
                using var painting = new Painting(new PixelCanvas(width, height, area, state.Mipmapped), 1, null);
                texture = new ArtTexture(painting);
            }
            samples[key] = texture;
        }
        return texture;
    }

    private void DropSamples()
    {
        foreach (var texture in samples.Values)
        {
            texture.Dispose();
        }
        samples.Clear();
    }

    private void Use(ShaderKind kind)
    {
        shader = kind;
        Raylib.BeginShaderMode(shaders[kind]);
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

    private Matrix3x2 ToPixels(DrawSpace space) => space == DrawSpace.World ? worldToPixels : canvasToPixels;

    /// <summary>Art that is only stretched one way, like a beam, needs no finer painting: its narrow way decides.</summary>
    private ArtTexture TextureOf(Sprite sprite, in DrawCommand command)
    {
        var m = command.Transform * ToPixels(command.Space);
        float narrow = MathF.Sqrt(MathF.Min(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / letterbox.Scale;
        return Textures.For(sprite, MathF.Min(narrow, command.Detail), letterbox.Scale, command.Space);
    }

    private void FindHiddenParts(ReadOnlySpan<DrawCommand> commands)
    {
        occlusion.Begin(letterbox.WindowWidth, letterbox.WindowHeight);
        for (int layer = 0; layer < commands.Length; layer++)
        {
            ref readonly var command = ref commands[layer];
            if (command is { Sprite: { } sprite, Tint.A: >= 1 } && command.Clip == Screen.Area
                && TextureOf(sprite, command) is { Coverage: { } coverage } texture
                && ExactPlace(command, texture) is { } place)
            {
                occlusion.Add(layer, coverage, (int)place.X, (int)place.Y);
            }
        }
    }
}
