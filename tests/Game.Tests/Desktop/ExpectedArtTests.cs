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
}
