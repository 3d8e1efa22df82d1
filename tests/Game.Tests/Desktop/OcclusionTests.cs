/*
 * Checks Occlusion against a pixel-by-pixel count. Five painted layers of a theme are added from
 * back to front, then walked from front to back while the test keeps its own map of what is
 * already covered.
 */
using Ronno.Desktop;

namespace Ronno.Game.Tests;

public class OcclusionTests
{
    private const int Width = 650;
    private const int Height = 365;

    [Theory]
    [InlineData("spring", -3, 1)]
    [InlineData("dungeon", -157, -9)]
    [InlineData("winter", 21, 14)]
    public void EveryBackdropPixelThatShowsIsDrawnOnceAndMostOthersAreSpared(string theme, int shift, int drop)
    {
        string[] pieces = ["sky", "clouds", "far", "middle", "near"];
        // Each nearer layer is shifted further: with a shift of -3 the sky lies at -3 and the last
        // piece at -15.
        var layers = pieces.Select(piece => Rasteriser.Paint(new Sprite($"themes/{theme}/{piece}"), 0.5f))
            .Select((art, i) => (Art: art, Cover: new Coverage(art), Left: shift * (i + 1), Top: drop - (int)art.Area.Top / 2))
            .ToList();
        var occlusion = new Occlusion();
        occlusion.Begin(Width, Height);
        foreach (var (i, layer) in layers.Index())
        {
            occlusion.Add(i, layer.Cover, layer.Left, layer.Top);
        }

        bool[,] hidden = new bool[Width, Height];
        int drawn = 0;
        // Goes from the front, so that hidden holds only what nearer layers cover when a layer is
        // checked.
        foreach (var (i, (art, cover, left, top)) in layers.Index().Reverse())
        {
            var patches = occlusion.Showing(i, cover, left, top);
            for (int y = Math.Max(0, top); y < Math.Min(Height, top + art.Height); y++)
            {
                for (int x = Math.Max(0, left); x < Math.Min(Width, left + art.Width); x++)
                {
                    uint pixel = art.Pixels[(y - top) * art.Width + x - left];
                    int times = patches.Count(patch => patch.Contains(new(x + 0.5f, y + 0.5f)));
                    // A coloured pixel in view must lie in exactly one patch; another may lie in
                    // one or none, but never in two.
                    Assert.InRange(times, pixel != 0 && !hidden[x, y] ? 1 : 0, 1);
                    // Only full alpha, in the top byte, hides what lies behind.
                    hidden[x, y] |= pixel >> 24 == byte.MaxValue;
                    drawn += times;
                }
            }
        }
        Assert.InRange(drawn, 1, layers.Sum(layer => Math.Min(Width, layer.Art.Width) * layer.Art.Height) * 0.8);
    }
}
