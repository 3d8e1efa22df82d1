using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>The renderer's shaders. All colour is premultiplied, so filtering leaves no dark fringe.</summary>
internal sealed class Shaders : IDisposable
{
    // A vertex's z is no depth: it carries the width of a letter's outline, or how grey art is shown. One shader serves
    // art in colour and in grey, since the driver builds a variant of each shader for every kind of texture it meets.
    private const string Corners = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 place;
        flat out vec4 tint;
        flat out float extra;
        void main()
        {
            place = vertexTexCoord;
            tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
            extra = vertexPosition.z;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    private const string Inputs = """
        #version 330
        in vec2 place;
        flat in vec4 tint;
        flat in float extra;
        uniform sampler2D texture0;
        out vec4 colour;

        """;

    public Shader Flat { get; } = Load("colour = tint;");

    // The bias favours the finer mipmap.
    public Shader Art { get; } = Load("""
        vec4 texel = texture(texture0, place, -1.0);
        colour = mix(texel, vec4(vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), texel.a), extra) * tint;
        """);

    // An outline leaves out the letter, as far as it would show through a fading one.
    public Shader Letters { get; } = Load($$"""
        float outline = extra;
        float pixel = length(dFdx(place) * textureSize(texture0, 0)) / {{Glyph.SamplesPerEm}}.0;
        float edge = texture(texture0, place).r;
        float ink = clamp(0.5 - edge / pixel, 0.0, 1.0);
        float ring = clamp(0.5 - (edge - outline) / pixel, 0.0, 1.0) * (1.0 - ink) / max(1.0 - tint.a * ink, 0.001);
        colour = tint * (outline > 0.0 ? ring : ink);
        """);

    public void Dispose() => Array.ForEach([Flat, Art, Letters], Raylib.UnloadShader);

    public Shader this[ShaderKind kind] => kind switch
    {
        ShaderKind.Flat => Flat,
        ShaderKind.Art => Art,
        _ => Letters,
    };

    private static Shader Load(string body) => Raylib.LoadShaderFromMemory(Corners, $"{Inputs}void main() {{ {body} }}");
}
