/*
 * Plays the world map in a headless game and checks what it shows, which level it starts and which
 * page it stands on. Tests usually write progress into the static GameData through Progress, then
 * open the map, which builds its buttons and star counts from that state, and finally send keys or
 * clicks. xUnit creates the class anew for each case, so each one has its own HeadlessGame.
 * Several tests carry a pressed key or a scene change across the loader, where the exact frame of
 * the input matters.
 */
namespace Ronno.Game.Tests;

public class WorldMapTests
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// The gate behind level 20 needs both 30 stars and a win on level 20. With 30 stars Progress
    /// fills levels 1 to 10 and leaves level 20 without a result, so the middle case stays at 20.
    /// The 330 is three stars for each of the 110 levels.
    /// </summary>
    [Theory]
    [InlineData(29, true, 20)]
    [InlineData(30, false, 20)]
    [InlineData(30, true, 21)]
    public void TheGateOpensWithEnoughStarsOnceTheLastLevelIsWon(int stars, bool lastLevelWon, int newest)
    {
        Progress(20, stars);
        if (lastLevelWon)
        {
            // Zero stars still count as a win once they are recorded, and they leave the star
            // total of the case unchanged.
            GameData.SetLevelStars(20, 0);
        }
        game.Open(SceneNames.Map);

        Assert.Equal(newest, GameData.NewestLevel);
        Assert.Contains($"{stars}/30", game.Texts);
        Assert.Contains($"{stars}/330", game.Texts);
    }

    /// <summary>
    /// Level 20 is locked too, but no gate stands before the first twenty levels, so no star
    /// message appears and null is expected. The others get their gate's demand less the 12 stars
    /// held: 30 - 12 = 18 for levels 21 and 40, 60 - 12 = 48 for level 41.
    /// </summary>
    [Theory]
    [InlineData(20, null)]
    [InlineData(21, "18")]
    [InlineData(40, "18")]
    [InlineData(41, "48")]
    [InlineData(110, "258")]
    public void ALockedLevelSaysWhatItsOwnWorldsGateStillNeeds(int level, string? missing)
    {
        Progress(5, 12);
        game.Open(SceneNames.Map);
        // A page holds 20 levels, so the integer division gives the pages to turn: none for level
        // 20, one for 21 and 40, two for 41, five for 110.
        for (int page = 0; page < (level - 1) / 20; page++)
        {
            game.Click("Next");
        }
        game.Click($"Level {level}");

        // The number is the text right after the label. Without the label the sequence runs out
        // and yields null, which is what the level 20 case expects.
        Assert.Equal(missing, game.Texts.SkipWhile(text => text != "Stars still needed:").ElementAtOrDefault(1));
        game.Seconds(2.1);
        Assert.False(game.Shows("Stars still needed"));
        Assert.Equal(SceneNames.Map, Stage.SceneName);
    }

    [Fact]
    public void ButtonsShowStarsLocksAndCastles()
    {
        // Five stars become three on level 1 and two on level 2. Level 3 is open but not yet won,
        // and everything after it is locked.
        Progress(3, 5);
        game.Open(SceneNames.Map);
        // Lists sprite names in the order the pictures hang below the button, leaving out those
        // not running, so hidden stars or locks do not count.
        string[] Art(int level) =>
            [.. game.Find($"Level {level}").GetAllBelow<Picture>().Where(p => p.IsRunning).Select(p => p.Sprite!.Name)];

        Assert.Equal(["map/stop-open", "icons/star", "icons/star", "icons/star-empty"], Art(2));
        Assert.Equal(["map/stop-open"], Art(3));
        Assert.Equal(["map/stop-locked", "icons/lock"], Art(4));
        Assert.Equal(["map/castle", "icons/lock"], Art(10));
    }

    [Fact]
    public void TheMapKeepsItsPageAndIgnoresTheBackKeyWhileTheLoaderIsBusy()
    {
        game.Open(SceneNames.Map);
        // Five turns reach the last page, so seven also show that the map stops there.
        for (int turn = 0; turn < 7; turn++)
        {
            game.Tap(Key.Right);
        }
        game.Tap(Key.Back);
        // The scene name changes before the loader is done. Waiting for both keeps the Confirm
        // below from falling into the loader's busy time.
        game.Until(() => Stage.SceneName == SceneNames.Title && !LoadingScene.Instances.sceneLoading);
        game.ClosePopups();
        game.Tap(Key.Confirm);
        game.Until(() => Stage.SceneName == SceneNames.Map);
        // Pressed as soon as the map is the current scene. If this key counted, the title would be
        // back within the two seconds that follow.
        game.Tap(Key.Back);
        game.Seconds(2);

        Assert.Equal(SceneNames.Map, Stage.SceneName);
        Assert.True(game.CanClick("Level 110"));
        Assert.Single(Stage.FindAll<LoadingScene>());
    }

    /// <summary>
    /// Powers survive only from a paused game, and then only if the chosen level is the one in
    /// levelComplete (2) or an item was bought. Level 3 without an item therefore loses them, and
    /// level 3 with one keeps them.
    /// </summary>
    [Theory]
    [InlineData(false, 2, true, false)]
    [InlineData(true, 2, false, true)]
    [InlineData(true, 3, false, false)]
    [InlineData(true, 3, true, true)]
    public void PowersOutliveOnlyAPausedLevel(bool paused, int level, bool boughtItem, bool kept)
    {
        Progress(3, 6);
        game.Open(SceneNames.Map);
        (GameData.isPauseGame, GameData.hasBuyItem) = (paused, boughtItem);
        (GameData.levelComplete, GameData.playerHasMush) = (2, true);
        game.Click($"Level {level}");

        Assert.Equal((level, kept), (GameData.level, GameData.playerHasMush));
    }

    [Fact]
    public void PlayStartsTheLastLevelWhenAllAreWon()
    {
        // The newest level is 111, one past the last, and 330 stars fill all 110 levels. Play must
        // fall back to 110.
        Progress(111, 330);
        game.Open(SceneNames.Map).Tap(Key.Confirm);

        Assert.Equal(110, GameData.level);
    }

    /// <summary>
    /// Each case presses the key at a different moment before or during the opening of the map. A
    /// press that began earlier must not turn the page, however long it is held.
    /// </summary>
    [Theory]
    [InlineData("title")]
    [InlineData("level end")]
    [InlineData("frame it opens")]
    [InlineData("first picture")]
    public void ARightKeyHeldIntoTheMapLeavesItsPageUntilPressedAgain(string heldFrom)
    {
        if (heldFrom == "level end")
        {
            game.StartServices().PlayLevel(Runs.Stroll);
            game.Hold(Key.Right);
            game.Until(() => Play.Controller.IsWon);
            game.AwaitWinPanel();
            game.Click("MAP");
        }
        else
        {
            game.Open(SceneNames.Title).ClosePopups();
            if (heldFrom == "title")
            {
                game.Hold(Key.Right);
                game.Frames(2);
            }
            game.Tap(Key.Confirm);
            if (heldFrom == "frame it opens")
            {
                // The loader lets the map open in the frame after its bar is full: that frame sees the press too.
                game.Until(() => Stage.Find("LoadingScreen")?.GetAllBelow<Slider>().Single().Value == 1);
                game.Hold(Key.Right);
            }
            else if (heldFrom == "first picture")
            {
                // The window reads what was pressed while it drew the map's first picture only after that picture is up.
                game.ShowsEveryFrame = false;
                game.Until(() => Stage.SceneName == SceneNames.Map);
                game.Hold(Key.Right);
                HeadlessGame.ShowPicture();
                game.ShowsEveryFrame = true;
            }
        }
        game.Until(() => Stage.SceneName == SceneNames.Map);
        game.Seconds(1.5);
        Assert.Equal(0, GameData.mapScrollIndex);

        // Letting go must not turn the page either. Only the fresh press afterwards does.
        game.Release(Key.Right);
        game.Frames(2);
        Assert.Equal(0, GameData.mapScrollIndex);
        game.Tap(Key.Right);
        Assert.Equal(1, GameData.mapScrollIndex);
    }

    /// <summary>
    /// The opposite of the map's rule: in a level a key held since before the loading keeps its
    /// effect, so the player need not press again.
    /// </summary>
    [Fact]
    public void ARunKeyHeldFromTheWinIntoTheNextLevelStillRuns()
    {
        game.StartServices().PlayLevel(Runs.Stroll);
        game.Hold(Key.Right);
        game.Until(() => Play.Controller.IsWon);
        game.AwaitWinPanel();
        game.Tap(Key.Confirm);
        game.AwaitReload();
        // Measured after the reload, because the hero of the new level starts from its own
        // position.
        float start = Play.Hero.Object.X;

        game.Until(() => Play.Hero.Object.X > start + 2, 5);
    }

    /// <summary>
    /// Hands out stars from level 1 upwards, three at a time, until none are left: 5 stars give 3
    /// and 2. Levels beyond that get no record at all, which differs from a record of zero stars.
    /// </summary>
    private static void Progress(int newest, int stars)
    {
        GameData.UnlockLevel(newest, "");
        for (int level = 1; stars > 0; level++, stars -= 3)
        {
            GameData.SetLevelStars(level, Math.Min(stars, 3));
        }
    }
}
