using System.Buffers.Binary;

namespace Ronno.Engine;

/// <summary>The game's one font. Letter widths come from the font file, so text measures the same without a window.</summary>
[KeptAcrossBoots]
public static class Typeface
{
    public const string File = "fonts/OpenSans-ExtraBold.ttf";

    /// <summary>The height of a capital letter as a fraction of the size; lines are centred on it.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Lazy<float[]> Advances = new(ReadAdvances);

    public static float Width(ReadOnlySpan<char> line, float size)
    {
        float[] advances = Advances.Value;
        float width = 0;
        foreach (char letter in line)
        {
            width += advances[letter];
        }
        return width * size;
    }

    /// <summary>The size of the text's block of lines, wrapped at a width if the style wraps.</summary>
    public static Vector2 Measure(ReadOnlySpan<char> text, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var size = Vector2.Zero;
        for (int next = 0; next < text.Length;)
        {
            var line = text[NextLine(text, ref next, style, maxWidth)];
            size = new(MathF.Max(size.X, Width(line, style.Size)), size.Y + style.LineHeight);
        }
        return size;
    }

    /// <summary>
    /// The line that begins at <paramref name="next"/>, which moves on to the start of the following one. A wrapping
    /// line breaks at its last space that fits; a word wider than the box, such as a file's path, after its last slash.
    /// </summary>
    internal static Range NextLine(ReadOnlySpan<char> text, ref int next, in TextStyle style, float maxWidth)
    {
        float[] advances = Advances.Value;
        int start = next;
        int end = start;
        int skip = 1;
        int lastSpace = -1;
        int lastSlash = -1;
        for (float width = 0; end < text.Length && text[end] != '\n'; end++)
        {
            width += advances[text[end]] * style.Size;
            if (text[end] == ' ')
            {
                lastSpace = end;
            }
            else if (style.Wrap && width > maxWidth + 0.01f && lastSpace > start)
            {
                end = lastSpace;
                break;
            }
            else if (style.Wrap && width > maxWidth + 0.01f && lastSlash >= start)
            {
                (end, skip) = (lastSlash + 1, 0);
                break;
            }
            else if (text[end] is '/' or '\\')
            {
                lastSlash = end;
            }
        }
        next = end + skip;
        return start..end;
    }

    /// <summary>Reads each character's advance, in ems, from the TrueType character map (format 4) and metrics.</summary>
    private static float[] ReadAdvances()
    {
        byte[] font = Assets.ReadBytes(File);
        int Short(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
        int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(at));
        int Table(ReadOnlySpan<byte> tag) => Long(font.AsSpan().IndexOf(tag) + 8);

        try
        {
            int cmap = Table("cmap"u8);
            int metrics = Table("hmtx"u8);
            int lastMetric = Short(Table("hhea"u8) + 34) - 1;
            float em = Short(Table("head"u8) + 18);
            float Advance(int glyph) => Short(metrics + 4 * Math.Min(glyph, lastMetric)) / em;

            float[] advances = new float[char.MaxValue + 1];
            Array.Fill(advances, Advance(0));
            int map = Enumerable.Range(0, Short(cmap + 2)).Select(i => cmap + Long(cmap + 8 + 8 * i)).First(at => Short(at) == 4);
            int stride = Short(map + 6);
            for (int segment = map + 14; segment < map + 14 + stride; segment += 2)
            {
                int first = Short(segment + stride + 2);
                int delta = Short(segment + 2 * stride + 2);
                int indirect = segment + 3 * stride + 2;
                for (int code = first; code <= Short(segment); code++)
                {
                    int glyph = Short(indirect) == 0 ? code : Short(indirect + Short(indirect) + 2 * (code - first));
                    advances[code] = Advance((glyph + delta) & 0xFFFF);
                }
            }
            return advances;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            throw new AssetException(File, "not a TrueType font");
        }
    }
}
