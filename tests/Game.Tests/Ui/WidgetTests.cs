/*
 * Exercises the interface's controls on a bare canvas, without a level or a menu around them. The
 * constructor opens a scene with that canvas for each test, and the test adds its controls and
 * drives them with simulated keys, clicks and drags. Callbacks write to `heard`, so one comparison
 * shows what fired, in which order, and that nothing else did.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

public class WidgetTests
{
    private readonly HeadlessGame game = new();
    private readonly List<string> heard = [];
    private readonly SceneObject canvas;

    public WidgetTests()
    {
        game.Open(scene => scene.AddCanvas("Canvas"));
        canvas = game.Find("Canvas");
    }

    [Fact]
    public void OnlyTheTopPanelHearsKeysAndClicks()
    {
        var pause = Heard(canvas.AddButton("pause", -500, 300)).OnKey(Key.Back);
        var lower = canvas.AddPanel("Lower", "", 600, 400);
        Heard(lower.Body.AddButton("ok", 0, 0)).OnKey(Key.Confirm);
        lower.AddClose(() => lower.Object.Active = false);
        var upper = canvas.AddPanel("Upper", "", 400, 300);
        upper.AddClose(() => upper.Object.Active = false);
        // Assignment runs from right to left, so the upper panel is switched on first. It must
        // still be the one on top.
        lower.Object.Active = upper.Object.Active = true;

        game.Click(pause);
        game.Tap(Key.Confirm);
        game.Tap(Key.Back);
        // Of the three inputs only Back had an effect, and it closed the upper panel alone. The
        // next three then reach "ok", the lower panel's close and, with both panels gone, "pause".
        Assert.Equal((true, false), (lower.Object.Active, upper.Object.Active));
        Assert.Empty(heard);

        game.Tap(Key.Confirm);
        game.Tap(Key.Back);
        game.Tap(Key.Back);
        Assert.Equal(["ok", "pause"], heard);
    }

    [Fact]
    public void AClickNeedsAUsableButtonAndAReleaseOverIt()
    {
        var button = Heard(canvas.AddButton("go", 0, 0)).OnKey(Key.Confirm);
        // Four ways not to click follow: a release away from the button, a held key interrupted by
        // minimising the window, and a click and a key on an unusable button.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(300, 0));
        game.Hold(Key.Confirm);
        game.Frames(2);
        game.Minimise(TimeSpan.Zero);
        button.Usable = false;
        game.Click(button);
        game.Tap(Key.Confirm);

        Assert.Empty(heard);
        Assert.All(game.Picture.Commands.ToArray().Where(command => command.Sprite is not null), art => Assert.True(art.Grey));
    }

    [Fact]
    public void ACoveredControlIsReleasedAndAHeldArrowTakesItAgain()
    {
        var right = canvas.Add(new Pressable { Size = new(100), Keys = [Key.Right] });
        right.Pressed += () => heard.Add("down");
        right.Released += () => heard.Add("up");
        var cover = canvas.AddDimmer("Cover");

        game.Hold(Key.Right);
        game.Frames(1);
        game.ClickAt(Screen.Centre);
        // The click during the hold adds neither a second "down" nor an early "up".
        Assert.Equal(["down"], heard);

        cover.Active = true;
        game.Frames(2);
        // The arrow is still held from before, so uncovering the control has to press it anew
        // without another key press.
        cover.Active = false;
        game.Frames(2);
        Assert.Equal(["down", "up", "down"], heard);
    }

    [Fact]
    public void AListScrollsByWheelAndByDraggingItsButtonsAndHidesWhatIsOutside()
    {
        // The view is 200 high and the rows 100 each, so two of the six show. The click on row 2
        // below lands outside the view and must do nothing.
        var list = canvas.AddScroll(0, 0, new(300, 200), new(300, 100), columns: 1);
        var rows = Enumerable.Range(0, 6).Select(i => Heard(list.Content.Object.AddButton($"row {i}", 0, 0))).ToList();
        game.Frames(1);
        game.Click(rows[2]);
        Assert.Equal(["row 0", "row 1"], game.Texts);

        game.Drag(rows[1].Position, rows[1].Position + new Vector2(0, 100));
        Assert.True(list.Offset > 80);
        Assert.Empty(heard);

        Input.MovePointer(Screen.Centre);
        // Far more than the list can scroll, so the offset stops at its end: six rows of 100 less
        // the view of 200 make 400.
        Input.Scroll(-20);
        game.Frames(2);
        game.Click(rows[5]);
        Assert.Equal(400, list.Offset);
        Assert.Equal(["row 5"], heard);
    }

    /// <summary>
    /// The item at the centre is the negated offset over the spacing, rounded: -1030 gives 10.3 and
    /// so item 10, and 270 gives -2.7 and so item -3. Indices may be negative, as the list has no
    /// first item.
    /// </summary>
    [Theory]
    [InlineData(-1030, "10")]
    [InlineData(270, "-3")]
    public void ALoopingListSettlesOnTheNearestItem(float spunTo, string item)
    {
        var list = canvas.Add(new LoopList
        {
            Size = new(300, 80),
            Spacing = 100,
            Content = canvas.AddChild("Content"),
            Item = new("Item", o => o.Add(new Label())),
        });
        list.Begin((o, index) => o.Need<Label>().Text = $"{index}");
        list.Settled += o => heard.Add($"{o.Need<Label>().Text} at {o.X}");
        list.Content.LocalX = spunTo;
        game.Seconds(1);

        // A single entry also proves that `Settled` fired once, with the item exactly at the
        // centre and not where the spin left it.
        Assert.Equal([$"{item} at {Screen.Centre.X}"], heard);
    }

    [Fact]
    public void ASliderFollowsTheDragWithinItsRange()
    {
        var slider = canvas.AddSlider("Volume", 0, 0, 212);
        game.Look().ClickAt(Screen.Centre + new Vector2(50, 0));
        // A click 50 right of the middle adds a quarter, so the handle travels 200 of the 212
        // given as width: 0.5 + 50 / 200 = 0.75.
        Assert.Equal(0.75f, slider.Value);

        game.Drag(Screen.Centre, Vector2.Zero);
        Assert.Equal(0, slider.Value);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(9, true)]
    public void ALongNoticeKeepsAllOfAPathInsideItsPill(int depth, bool shrinks)
    {
        string folders = string.Concat(Enumerable.Repeat("/a-folder-with-a-long-name/and-another", depth));
        string text = PageLink.Unopened(ShippedPages.Terms).Split('\n')[0] + $"\n{folders}/assets/pages/terms.html";
        canvas.AddLongNotice().Flash(text);
        game.Frames(30);

        var drawn = game.Picture.Commands.ToArray();
        // Joins the areas of all the pill's sprites, since it may be drawn in more than one piece.
        var pill = drawn.Where(c => c.Sprite?.Name == "ui/pill").Select(Bounds).Aggregate((a, b) => a.Union(b));
        var lines = drawn.Where(c => !c.Text.IsEmpty).ToList();
        // The text has one line break of its own, which makes two lines. A third can only come
        // from wrapping.
        Assert.True(lines.Count >= 3, "the path is wrapped");
        Assert.All(lines, line => Assert.True(pill.Contains(Bounds(line).Min) && pill.Contains(Bounds(line).Max), $"\"{line.Text}\" lies inside the pill"));
        // Wrapping may change breaks and spaces, so these are left out of the comparison; no other
        // character may be lost or repeated.
        Assert.Equal(text.Replace("\n", "").Replace(" ", ""), string.Concat(lines.Select(line => line.Text.ToString())).Replace(" ", ""));
        Assert.Equal(shrinks, lines[0].Style.Size < 24);
        Assert.True(lines[0].Style.Size >= 12, "the text stays readable");
    }

    /// <summary>
    /// Takes the shape through its own transform, so that bounds of text and sprites can be
    /// compared in one space.
    /// </summary>
    private static Rect Bounds(DrawCommand command) => command.Shape.Bounds.Transformed(command.Transform);

    /// <summary>
    /// Makes a click on the button add its name to `heard`, and hands the button back so that a key
    /// can be chained on.
    /// </summary>
    private Button Heard(Button button) => button.OnClick(() => heard.Add(button.Object.Name));
}
