/*
 * Checks art on its way from SVG file to pixels, and on to packed copies, one-column backdrops and
 * mipmaps. Some tests use shipped art; others write a small SVG through Art, which points the
 * shared Assets.Root at a scratch folder. The constructor's fields remember the shipped root and
 * Dispose restores it, so a test that calls Art reads no shipped art afterwards.
 */
using Ronno.Desktop;

namespace Ronno.Game.Tests;

public sealed class ArtTests : IDisposable
{
    private const uint Red = 0xFF0000FF;

    private readonly string shippedAssets = Assets.Root;
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        Assets.Root = shippedAssets;
        scratch.Delete(recursive: true);
    }

    [Fact]
    public void EverySvgPaintsSomething() => Assert.All(SvgLibrary.Names, name =>
        Assert.False(Rasteriser.Paint(name, 0.5f).IsBlank, $"{name} is blank"));

    [Fact]
    public void EverySpriteNamedByARigASceneOrATemplateExists()
    {
        // Building rigs, templates and scenes names their sprites as a side effect. Nothing is
        // asserted on the way; the names gathered in Sprite.All are checked together at the end.
        _ = new HeadlessGame();
        foreach (string file in Assets.List("rigs", "*.rig"))
        {
            // The slice cuts folder and extension: "rigs/frog.rig" becomes "frog".
            _ = new Rig(file["rigs/".Length..^".rig".Length]);
        }
        // ToList takes a snapshot, so a build that adds to the list cannot upset the loop.
        foreach (string path in Templates.Paths.Where(path => !IsLevel(path)).ToList())
        {
            Templates.Find(path)?.Build();
        }
        foreach (string scene in Stage.SceneNames.ToList())
        {
            var game = new HeadlessGame();
            GameData.level = 1;
            game.Open(scene).Seconds(1);
        }

        Assert.NotEmpty(Sprite.All);
        // Parsing is the check itself, since a missing file or part throws; the result is only
        // disposed of.
        Assert.All(Sprite.All, sprite => SvgLibrary.Parse(sprite.File, sprite.Part).Dispose());
    }

    [Fact]
    public void ATileIsOpaqueToItsEdgesAtAnyDensity()
    {
        var tile = Art("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-32 -32 64 64"><path fill="red" d="M-32-32h64v64h-64z"/></svg>
            """);

        // At 0.77 the 64-unit tile spans 49.28 pixels, so its edge falls inside a pixel. Blending
        // there would add a second colour to the distinct ones, and show as a seam between tiles.
        Assert.All([0.77f, 1.0286f, 3.09f], density => Assert.Equal([Red], Rasteriser.Paint(tile, density).Pixels.Distinct()));
    }

    [Fact]
    public void APartIsPaintedAloneAndInPlaceEvenIfHiddenOrBorrowed()
    {
        string name = Art("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100" fill="red">
              <g id="body"><rect id="box" x="-40" y="-20" width="10" height="10"/></g>
              <g id="head" display="none"><use href="#box" x="60" y="-60"/></g>
            </svg>
            """).Name;

        var head = Rasteriser.Paint(new Sprite(name + "#head"), 1);
        // The box's centre is (-35, -15) in the SVG, and the use element shifts it by (60, -60) to
        // (25, -75). Area measures y upwards, hence 75. At density 1 the 10 by 10 box gives
        // exactly 100 red pixels, so nothing of the body is painted with it.
        Assert.Equal(new(25, 75), head.Area.Centre);
        Assert.Equal(100, head.Pixels.Count(pixel => pixel == Red));
        Assert.Contains("\"tail\"", Assert.Throws<AssetException>(() => Rasteriser.Paint(new Sprite(name + "#tail"), 1)).Message);
    }

    [Theory]
    [InlineData("<svg viewBox='0 0 9 9'>\n<g>\n</svg>", ".svg:3: ")]
    [InlineData("<svg viewBox='0 0 99'/>", ".svg:1: needs a viewBox")]
    public void BrokenArtIsReportedByFileAndLine(string svg, string message) =>
        Assert.Contains(message, Assert.Throws<AssetException>(() => Rasteriser.Paint(Art(svg), 1)).Message);

    [Theory]
    [InlineData("hero/ronno#head", 2)]
    [InlineData("themes/spring/sky", 1.03f)]
    [InlineData("shop/awning", 1.5f)]
    public void StowedArtComesBackPixelForPixelFromAFractionOfItsSize(string name, float density)
    {
        var sprite = new Sprite(name);
        using var painting = Painting.Of(sprite, density);
        var copy = new PackedArt(painting);
        using var back = copy.Unpack();

        Assert.Equal((painting.Canvas.Width, painting.Canvas.Height, painting.Canvas.Area), (back.Canvas.Width, back.Canvas.Height, back.Canvas.Area));
        Assert.True(painting.Canvas.Pixels.SequenceEqual(back.Canvas.Pixels));
        Assert.Equal((painting.Density, painting.Coverage), (back.Density, back.Coverage));
        // Pixels must match exactly, yet the copy may take at most a quarter of the canvas's
        // bytes, or stowing would gain little.
        Assert.InRange(copy.Bytes, 1, painting.Canvas.Bytes / 4);

        // Art once shown shrunk comes back with its smaller copies, the pixels themselves untouched.
        copy.Mipmapped = true;
        using var mipmapped = copy.Unpack();
        Assert.True(painting.Canvas.Pixels.SequenceEqual(mipmapped.Canvas.Pixels));
        Assert.Equal(PixelCanvas.MipmapCount(painting.Canvas.Width, painting.Canvas.Height), mipmapped.Canvas.Levels);
    }

    /// <summary>A sky that is a gradient alone is kept one column wide; one with a sun or stars is kept whole.</summary>
    [Theory]
    [InlineData("themes/dungeon/sky", true)]
    [InlineData("themes/spring/sky", false)]
    [InlineData("themes/dungeon/clouds", false)]
    public void ABackdropThatIsOneColourAcrossKeepsOneColumnOfTheSamePixels(string name, bool flat)
    {
        var sprite = new Sprite(name);
        // Painted by the rasteriser directly, this stays at full width and serves as the reference
        // for both cases.
        var whole = Rasteriser.Paint(sprite, 1);
        using var painting = Painting.Of(sprite, 1);

        Assert.Equal((flat ? 1 : whole.Width, whole.Height, whole.Area), (painting.Canvas.Width, painting.Canvas.Height, painting.Canvas.Area));
        Assert.Equal(!flat, painting.Coverage is not null);
        var column = painting.Canvas.Pixels.ToArray();
        for (int y = 0; y < whole.Height; y++)
        {
            var row = whole.Pixels.AsSpan(y * whole.Width, whole.Width);
            // A flat backdrop has one pixel per row, so column[y] must equal the whole reference
            // row. Otherwise the rows are compared at full width.
            Assert.True(flat ? row.IndexOfAnyExcept(column[y]) < 0 : row.SequenceEqual(column.AsSpan(y * whole.Width, whole.Width)));
        }
    }

    [Fact]
    public void EachSmallerCopyIsTheMeanOfFourPixelsDownToOne()
    {
        // 5 x 2 halves to 2 x 1, leaving out the odd last column as the driver does, and then to 1 x 1.
        using var canvas = new PixelCanvas(5, 2, new Rect(0, 0, 5, 2), mipmapped: true);
        uint[] pixels = [0xFF0000FF, 0xFF0000FF, 0xFFFFFFFF, 0, 0x80000080, 0xFF0000FF, 0xFF0000FF, 0xFFFFFFFF, 0, 0x80000080];
        pixels.CopyTo(canvas.Pixels);

        canvas.MakeMipmaps();

        Assert.Equal(3, canvas.Levels);
        // The slice skips the 10 full-size pixels. Four equal pixels keep their value; two of
        // 0xFFFFFFFF and two of 0 average 127.5 per channel, rounded up to 0x80. The last level
        // averages those two: 0xFF with 0x80 gives 0xC0, and 0 with 0x80 gives 0x40.
        Assert.Equal([0xFF0000FF, 0x80808080, 0xC04040C0], canvas.AllLevels[10..].ToArray());
    }

    /// <summary>
    /// Unlike broken SVG art, which throws, bytes that cannot be read as an image give a blank
    /// painting.
    /// </summary>
    [Fact]
    public void ADownloadThatIsNoImageDrawsNothing() =>
        Assert.True(Rasteriser.Paint(Sprite.FromBytes("avatar", [1, 2, 3]), 1).IsBlank);

    /// <summary>The levels have tests of their own.</summary>
    private static bool IsLevel(string path) =>
        path.StartsWith(LoadLevelObject.MainLevels) || path.StartsWith(LoadLevelObject.EventLevels);

    /// <summary>Art from outside the shipped folder, kept out of the list of named sprites that other tests check.</summary>
    private Sprite Art(string svg)
    {
        Assets.Root = scratch.FullName;
        // The scratch folder's unique name becomes the sprite's name, so art from two tests cannot
        // share one.
        File.WriteAllText(Path.Combine(scratch.CreateSubdirectory("art").FullName, scratch.Name + ".svg"), svg);
        return new Sprite(scratch.Name);
    }
}
