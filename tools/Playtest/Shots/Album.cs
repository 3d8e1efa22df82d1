/*
 * Collects rendered pictures in memory and writes them out as one sheet. Take draws each list at
 * the album's fixed size through the hidden window's renderer, and Save lays the results out row
 * by row in the order taken. The window lives until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ronno.Playtest;

/// <summary>Takes pictures through the real renderer, in a hidden window, and saves them side by side in one PNG.</summary>
public sealed class Album(int width = Screen.Width, int height = Screen.Height) : IDisposable
{
    private readonly GameWindow window = new(hidden: true);
    private readonly List<Raster> pictures = [];

    public IReadOnlyList<Raster> Pictures => pictures;

    public void Take(DrawList picture) => pictures.Add(window.Renderer.Capture(picture, width, height));

    public void Save(string path, int columns = 2)
    {
        // At least one picture must have been taken, as Math.Clamp throws when its upper bound is
        // below 1.
        columns = Math.Clamp(columns, 1, pictures.Count);
        // Rounds up: 5 pictures in 2 columns need (5 + 1) / 2 = 3 rows, and the empty place stays
        // black.
        int rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * width, rows * height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        sheet.Erase(SKColors.Black);
        var pixels = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        for (int i = 0; i < pictures.Count; i++)
        {
            for (int y = 0; y < height; y++)
            {
                int start = (i / columns * height + y) * sheet.Width + i % columns * width;
                pictures[i].Pixels.AsSpan(y * width, width).CopyTo(pixels[start..]);
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => window.Dispose();
}
