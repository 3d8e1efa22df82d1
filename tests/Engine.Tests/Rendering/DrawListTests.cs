/*
 * Checks the geometry that drawing calls turn into, without a renderer. Each test runs one or more
 * calls on its own DrawList in canvas space, then reads back the commands the list has collected.
 * Most cases look only at bounds, through Drawn, while the text and clip cases read the commands'
 * text, transform and clip. The expected numbers show that y grows upward.
 */
namespace Ronno.Engine.Tests;

public class DrawListTests
{
    private static readonly Sprite Square = Sprite.FromBytes("square", [], 64, 64);
    private static readonly Matrix3x2 InPlace = Matrix3x2.Identity;

    private readonly DrawList list = new() { Space = DrawSpace.Canvas };

    /// <summary>
    /// Bounds are taken through each command's own transform, so they can be compared with the area
    /// passed to the call. The order is that of the commands.
    /// </summary>
    private Rect[] Drawn => [.. list.Commands.ToArray().Select(command => command.Shape.Bounds.Transformed(command.Transform))];

    /// <summary>
    /// Corners are 20 wide where they fit. At a height of 20 two of them would need 40, so they
    /// shrink to 10, in width as well as height.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 20)]
    [InlineData(300, 20, 10)]
    public void NineSliceCoversItsAreaAndKeepsItsCornersSquare(float width, float height, float corner)
    {
        list.NineSlice(Square, new(20), new(100, 100, width, height), InPlace, Rgba.White);

        Assert.Equal(new Rect(100, 100, corner, corner), Drawn[0]);
        // A gap or an overlap between the cells would change the sum of their areas, 60000 in the
        // first case.
        Assert.Equal(width * height, Drawn.Sum(cell => cell.Width * cell.Height), 0.5);
    }

    [Fact]
    public void TilingDrawsOnlyWhatIsInViewAndCutsTheLastRow()
    {
        // The view spans x 100 to 101 and a tile is 0.64 wide. Column 156 starts at 99.84 and
        // column 157 at 100.48, so two columns show. The area is 0.96 high, one and a half tiles,
        // which makes two rows and four commands.
        list.Begin(new Rect(100, -7, 1, 7), Rgba.Black);
        list.Tiled(Square, new(0, -0.96f, 200, 0.96f), InPlace, Rgba.White);

        Assert.Equal(4, Drawn.Length);
        Assert.Equal(156 * 0.64, Drawn[0].Left, 0.001);
        Assert.Equal(0.32, Drawn[^1].Height, 0.001);
        // Half of the sprite's 64 pixels: the last row is cut in the shape itself, not squeezed by
        // the transform.
        Assert.Equal(32, list.Commands[^1].Shape.Bounds.Top, 0.01);
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 0, 0, 25, 100)]
    [InlineData(FillDirection.Leftward, 75, 0, 25, 100)]
    [InlineData(FillDirection.Downward, 0, 75, 100, 25)]
    [InlineData(FillDirection.Clockwise, 50, 50, 50, 50)]
    [InlineData(FillDirection.CounterClockwise, 0, 50, 50, 50)]
    public void AQuarterFillShowsTheRightQuarter(FillDirection direction, float x, float y, float width, float height)
    {
        list.Filled(Square, direction, 0.25f, new(0, 0, 100, 100), InPlace, Rgba.White);

        // The union lets a fill consist of several commands. The round fills start at the top: a
        // quarter clockwise is the upper right, counter-clockwise the upper left.
        Assert.Equal(new Rect(x, y, width, height), Drawn.Aggregate((a, b) => a.Union(b)));
    }

    [Fact]
    public void TextWrapsBetweenWordsAndAligns()
    {
        var style = new TextStyle(20, Rgba.White) { Wrap = true, Align = HorizontalAlign.Right };
        // Exactly as wide as the first two words, so "six" has to move down.
        var box = new Rect(100, 100, Typeface.Width("one two", 20), 200);
        const string Text = "one two six unbreakable\nend";
        list.Text(Text, box, InPlace, style);

        var lines = list.Commands.ToArray();
        Assert.Equal(["one two", "six", "unbreakable", "end"], lines.Select(line => line.Text.ToString()));
        Assert.All(lines, line => Assert.Equal(box.Right, line.Transform.M31 + Typeface.Width(line.Text.Span, 20), 0.01));
        // M32 is a line's baseline. The text is centred from the top of the first line's capitals
        // to the last baseline.
        Assert.Equal(box.Centre.Y, (lines[0].Transform.M32 + 20 * Typeface.CapHeight + lines[^1].Transform.M32) / 2, 0.01);
        Assert.Equal(4 * style.LineHeight, Typeface.Measure(Text, style, box.Width).Y);
    }

    [Fact]
    public void AWordTooLongForItsBoxBreaksAfterASlash()
    {
        var style = new TextStyle(20, Rgba.White) { Wrap = true };
        var box = new Rect(0, 0, Typeface.Width("It is at /home/", 20), 200);
        const string Text = @"It is at /home/a-player/games/ronno/pages/x.html or C:\Games\ronno\x.html";
        list.Text(Text, box, InPlace, style);

        string[] lines = [.. list.Commands.ToArray().Select(line => line.Text.ToString())];
        Assert.True(lines.Length >= 6);
        Assert.All(lines, line => Assert.True(Typeface.Width(line, 20) <= box.Width, $"\"{line}\" fits"));
        // Lines without a forward slash are exempt, since they may have ended at a space.
        Assert.All(lines.SkipLast(1), line => Assert.True(line.EndsWith('/') || line.EndsWith('\\') || !line.Contains('/')));
        // Spaces are left out of the comparison because a wrap drops them; no other character may
        // be lost.
        Assert.Equal(Text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    [Fact]
    public void ClipsNestAndLeaveOutWhatTheyHide()
    {
        list.PushClip(new(0, 0, 100, 100));
        list.PushClip(new(50, 50, 100, 100));
        // Lies wholly outside the overlap of both clips, 50 to 100 each way, so it leaves no
        // command.
        list.Solid(new(0, 0, 40, 40), InPlace, Rgba.White);
        list.Solid(Screen.Area, InPlace, Rgba.White);
        list.PopClip();
        list.Solid(Screen.Area, InPlace, Rgba.White);

        Assert.Equal([new(50, 50, 50, 50), new(0, 0, 100, 100)], list.Commands.ToArray().Select(command => command.Clip));
    }
}
