namespace Ronno.Game.Tests;

public class ExpectedArtTests
{
    [Theory]
    [InlineData("3")]
    [InlineData("12")]
    [InlineData("20")]
    [InlineData("x5")]
    public void ALevelAnnouncesAllTheThemedArtThatARunThroughItShows(string name)
    {
        var level = LevelId.Parse(name).Single();
        var attempt = Attempt.Begin(level);
        var expected = ExpectedArt.Current!.Sprites.Select(sprite => sprite.Name).ToList();
        HashSet<string> shown = [];
        foreach (var pads in StoredRun.Load(level).Chunk(10))
        {
            Array.ForEach(pads, attempt.Step);
            shown.UnionWith(attempt.Game.Sprites.Where(sprite => sprite.StartsWith("themes/")));
        }

        Assert.NotEmpty(shown);
        Assert.Empty(shown.Except(expected));
    }

    /// <summary>
    /// The window has a level's art ready before its first frame from what the level announces and what its objects say
    /// they may draw. Only what comes on in play, a mushroom out of a block, may be met later, and then its own objects
    /// must say it. What is drawn on the canvas, panels and buttons, is kept by the scene that has shown it instead.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("3")]
    [InlineData("30")]
    [InlineData("x5")]
    public void EverythingARunShowsInTheWorldIsKnownAtTheStartOrSaidByWhatCameOnLater(string name)
    {
        var level = LevelId.Parse(name).Single();
        var attempt = Attempt.Begin(level);
        var known = ExpectedArt.Current!.Sprites.Concat(Stage.Art()).Select(sprite => sprite.File).ToHashSet();
        var first = Stage.Roots.SelectMany(root => root.Tree()).ToHashSet();
        HashSet<string> shown = [];
        HashSet<string> cameOn = [];
        foreach (var pads in StoredRun.Load(level).Chunk(5))
        {
            Array.ForEach(pads, attempt.Step);
            shown.UnionWith(attempt.Game.Sprites.Select(name => Sprite.Named(name).File));
            var later = Stage.Roots.SelectMany(root => root.Tree()).Where(o => !first.Contains(o));
            var canvas = Stage.Roots.SelectMany(root => root.GetAllBelow<Picture>()).Select(picture => picture.Sprite).OfType<Sprite>()
                .Concat(Stage.Roots.SelectMany(root => root.GetAllBelow<Visual>()).Where(visual => visual.DrawnByOwner).SelectMany(visual => visual.Art));
            cameOn.UnionWith(later.SelectMany(o => o.Components.OfType<Visual>()).SelectMany(visual => visual.Art)
                .Concat(canvas)
                .Select(sprite => sprite.File));
        }

        Assert.Contains(new Sprite("items/coin").File, known);
        Assert.Empty(shown.Except(known).Except(cameOn));
    }
}
