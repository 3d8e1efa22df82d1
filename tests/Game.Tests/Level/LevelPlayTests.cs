/*
 * Plays small levels to check the rules around the goal: the tally and its stars, the pole, pits,
 * hints, collected stars and the backdrops. The levels are drawn as text, so a column in the
 * drawing tells where the hero must run or be put. `GameData` outlives a scene, which lets a test
 * change `hasUseRevival` and open the level again to compare a revival with a fresh start.
 */
namespace Ronno.Game.Tests;

public class LevelPlayTests
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// With a tally of 1000, the first star needs more than 50, as exactly 50 gives none. The
    /// second and third are already given at exactly 400 and 700.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(50.5f, 1)]
    [InlineData(399, 1)]
    [InlineData(400, 2)]
    [InlineData(699, 2)]
    [InlineData(700, 3)]
    public void Stars_are_shares_of_the_tally(float score, int stars) =>
        Assert.Equal(stars, new MapLevel { totalScore = 1000 }.StarLevel(score));

    [Fact]
    public void The_tally_counts_coins_blocks_and_their_contents_but_not_placeholder_enemies()
    {
        game.PlayLevel("a = hedgehog\noo?MSDHBC$\n.\n.\n.........aF\n###########\n###########");

        // The sum is 820. It is known as soon as the level is loaded, before anything has been
        // collected.
        Assert.Equal(2 * 30 + 30 + 150 + 300 + 200 + 30 + 10 + (10 + 30), MapLevel.instance!.totalScore);
        Assert.Single(Stage.FindAll<Enemy>());
    }

    /// <summary>
    /// Rows are numbered downwards: row 8 is the one on the ground and pays least, while row -3 is
    /// above the top of the map and pays most. Even from there he is caught by the pole.
    /// </summary>
    [Theory]
    [InlineData(8, 100)]
    [InlineData(-3, 1000)]
    public void The_pole_pays_by_height_and_cannot_be_jumped_then_the_hero_walks_to_the_door(int row, int bonus)
    {
        game.PlayLevel("......F\n#######\n#######");
        var flag = Stage.Find<Flag>()!;
        float lowered = flag.Position.Y;
        game.Hold(Key.Right);
        // Right is already held, so he moves towards the pole, one column away, as soon as he is
        // put down.
        game.PutHero(5, row);

        game.Until(() => Play.Hero.isAutoMove);
        Assert.Equal(bonus, GameData.scores);
        game.Seconds(6);

        Assert.Equal(Stage.Find("Castle")!.X, Play.Hero.Position.X, tolerance: 0.2f);
        Assert.True(flag.Position.Y > lowered + 3);
    }

    [Fact]
    public void A_pit_kills()
    {
        game.PlayLevel("#####...###\n#####~~~###");
        game.Hold(Key.Right);
        game.Until(() => Play.Hero.IsDead);
    }

    [Fact]
    public void A_hint_shows_only_near_its_signpost()
    {
        game.PlayLevel("1 = hint text=\"Look // here\" width=4\n........1\n################\n################");
        Assert.False(game.Shows("Look"));

        game.Hold(Key.Right);

        // The two slashes stand inside quotes and must reach the screen as text. Right stays held,
        // so he walks up to the signpost and then away from it.
        game.Until(() => game.Shows("Look // here"));
        game.Until(() => !game.Shows("Look"));
    }

    [Fact]
    public void Stars_stay_taken_through_a_revival_and_come_back_on_a_fresh_start()
    {
        game.PlayLevel(".....*.*.......*\n################\n################");
        game.Hold(Key.Right);
        // The stars are in columns 5, 7 and 15, so by column 9 he has taken two. The one left has
        // `id` 2, as they are numbered from zero.
        game.Until(() => Play.Hero.Position.X > Grid.Centre(9, 0).X);
        game.Release(Key.Right);

        GameData.hasUseRevival = true;
        game.Open(SceneNames.Level);
        Assert.Equal(2, Assert.Single(Stage.FindAll<StarCollect>()).id);

        GameData.hasUseRevival = false;
        game.Open(SceneNames.Level);
        Assert.Equal(3, Stage.FindAll<StarCollect>().Count());
    }

    [Fact]
    public void A_boss_level_shows_its_own_theme_under_the_storm()
    {
        var game = new HeadlessGame();
        game.PlayLevel(20);

        string[] backToFront = ["themes/desert/sky", "themes/desert/near", "themes/boss/backdrop"];
        // `Where` keeps the order of `game.Sprites`, so this checks the order of the three layers
        // and that none is listed twice.
        Assert.Equal(backToFront, game.Sprites.Where(backToFront.Contains));
    }

    [Fact]
    public void The_backdrop_covers_the_view_the_moment_the_camera_jumps()
    {
        game.PlayLevel("run 300");
        Play.Hero.Object.X = 170;

        // A single frame is all the layers get to catch up with the jump; a gap that closed later
        // would fail.
        game.Frames(1);

        var view = Camera.Main!.View;
        Assert.Equal(170, view.Centre.X, tolerance: 0.1f);
        // The first and last pieces of a layer are its outer ends, so together they must reach
        // past both sides of the view.
        Assert.All(Stage.FindAll<ParallaxBg>(), layer =>
            Assert.True(layer.childBg[0].Bounds.Left <= view.Left && layer.childBg[^1].Bounds.Right >= view.Right));
    }
}
