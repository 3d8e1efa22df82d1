/*
 * Follows the Christmas map from its opening story through the pieces won in levels to claimed
 * gifts and the ending. OpenMap skips the opening story and sets the progress, WinShowsAPiece
 * plays a level to its win panel, and OpenBell stops at an unclaimed gift. Rewards are measured by
 * taking Owned before a claim and passing it to GainSince afterwards. Progress is kept in
 * DataLevelNoel and GameData, so it lasts across the scenes a test opens.
 */
using static Ronno.Game.Tests.RewardPlay;

namespace Ronno.Game.Tests;

/// <summary>The Christmas map, its stories, and the way from a gift piece to a claimed gift.</summary>
public class ChristmasEventTests
{
    private readonly HeadlessGame game = new HeadlessGame().StartServices();

    /// <summary>
    /// Subtracts item by item, in the order coins, powers, bombs. A test can so check a reward
    /// without knowing what the player started with.
    /// </summary>
    internal static (int, int, int) GainSince((int Coins, int Powers, int Bombs) before) =>
        (Owned.Coins - before.Coins, Owned.Powers - before.Powers, Owned.Bombs - before.Bombs);

    [Fact]
    public void TheFirstVisitTellsTheStoryAndOpensOnlyTheFirstLevel()
    {
        LevelCatalog.Replace(1, Runs.Stroll, noel: true);
        game.Open(SceneNames.Title).ClosePopups();
        game.Click("Christmas map");
        game.Arrive(SceneNames.Christmas);

        // Each line takes two presses: the first brings up its end, the second moves on. The check
        // before the first press shows that the line is not complete by itself.
        foreach (string lineEnd in (string[])["snowy road!", "stockings are hung."])
        {
            Assert.False(game.Shows(lineEnd));
            game.Tap(Key.Confirm);
            Assert.True(game.Shows(lineEnd));
            game.Tap(Key.Confirm);
        }
        Assert.False(game.CanClick("Level 2"));

        // On the second visit Level 1 can be clicked at once, as the story is not told again.
        game.Open(SceneNames.Christmas);
        // Set so that the final check can show it being taken away: he enters the Christmas level
        // without it.
        GameData.playerHasMush = true;
        game.Click("Level 1");
        game.Until(() => game.Shows("Find the pieces"), 20);
        Assert.Equal((true, 1, false), (GameData.isNoel, Play.Controller.curLevel, GameData.playerHasMush));
    }

    [Fact]
    public void WinningAGiftsPiecesLetsItBeClaimedOnceAndLeavesTheMainGameAlone()
    {
        GameDataController.Instance.SetRemoveAds(1);
        foreach (int level in (int[])[1, 2, 3])
        {
            // The short stroll can be won by holding right, which WinShowsAPiece depends on.
            LevelCatalog.Replace(level, Runs.Stroll, noel: true);
        }
        OpenMap();
        game.Tap(Key.Confirm);
        game.Arrive(SceneNames.Level);

        Assert.True(WinShowsAPiece());
        // A level gives its piece once, so the replay shows none. Level 2 has none to give, and
        // level 3 brings the last piece of gift 0.
        game.Click("REPLAY");
        game.AwaitReload();
        Assert.False(WinShowsAPiece());
        game.Click("NEXT");
        game.AwaitReload();
        Assert.False(WinShowsAPiece());
        Assert.Equal(DataLevelNoel.Missing, DataLevelNoel.GetItemRecived(0));
        game.Click("NEXT");
        game.AwaitReload();
        Assert.True(WinShowsAPiece());

        OpenMap();
        var before = Owned;
        Assert.Contains("ui/badge", game.Sprites);
        game.Click("Gift 0");
        game.Look().Tap(Key.Confirm);
        // The badge marks a gift waiting to be claimed and must vanish with the claim.
        Assert.DoesNotContain("ui/badge", game.Sprites);
        game.Click("Gift 0");
        Assert.False(game.CanClick("CLAIM"));
        game.Look().Tap(Key.Back);
        game.Click("Gift 1");
        game.Until(() => game.Shows("Find all its pieces"));
        Assert.False(game.CanClick("CLAIM"));

        Assert.Equal((500, 0, 0), GainSince(before));
        // Three wins unlock level 4 here, while the main game stays at level 1 with no stars.
        Assert.Equal((4, 1, 0), (DataLevelNoel.Unlocked, GameData.GetLevelUnlock(""), GameData.TotalStarCurrent()));
        Assert.Equal(0, GameData.GetLevelUnlockWorld(3));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void TheTwentiethLevelGivesItsPieceOnlyPastTheStarGate(int starredLevels, bool givesPiece)
    {
        GameDataController.Instance.SetRemoveAds(1);
        // Unlocking the main map up to level 11 leaves ten levels with stars behind it, enough for
        // the 30 of the gate. With 0 the map shows "0/30".
        ButtonMenu.UnlockToMap($"{starredLevels + 1}");
        OpenMap(unlocked: 20);
        Assert.Equal(!givesPiece, game.Shows("0/30"));

        // Opened directly, so the level can be played even with the gate closed. The win then
        // gives no piece and level 21 stays locked.
        game.PlayLevel(Runs.Stroll, 20, noel: true);
        Assert.Equal(givesPiece, WinShowsAPiece());
        Assert.Equal(givesPiece ? 21 : 20, DataLevelNoel.Unlocked);
    }

    /// <summary>
    /// The first request comes at level 10. A frequency of 10 repeats it at 20 and 30, 0 never
    /// repeats it, and -1 asks at each tested level from 10 on.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 20, 30 })]
    [InlineData(0, new[] { 10 })]
    [InlineData(-1, new[] { 10, 11, 19, 20, 30 })]
    public void TheRatingIsAskedForAtTheConfiguredLevels(int frequency, int[] asked)
    {
        game.SetRemote(Constants.POPUP_RATE_FREQUENCY, frequency);
        Assert.Equal(asked, new[] { 1, 9, 10, 11, 19, 20, 30 }.Where(DataLevelNoel.CheckLevelRate));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(40, 4)]
    public void AFirstWinOverABossCompletesItsGift(int level, int gift)
    {
        GameDataController.Instance.SetRemoveAds(1);
        DataLevelNoel.SetRate(1);
        ButtonMenu.UnlockToMap("41");
        GameData.UnlockLevel(level, GameData.NoelSuffix);
        (GameData.level, GameData.isNoel) = (level, true);
        Attempt.LoadTheDice();
        // Plays the stored run of this same level, since a boss cannot be beaten by just walking
        // right.
        new Attempt(game.Open(SceneNames.Level)).Finish(StoredRun.Load(new(level, true)));
        game.AwaitWinPanel();

        Assert.Equal(1, DataLevelNoel.GetShowPopupGiftComplete(LevelIdPeice.instance!.id));
        Assert.Equal((DataLevelNoel.Complete, level + 1), (DataLevelNoel.GetItemRecived(gift), DataLevelNoel.Unlocked));
    }

    [Fact]
    public void AVideoDoublesAGiftOnlyWhenWatchedToItsEnd()
    {
        var before = OpenBell();
        game.Click("Claim double");
        // Closing the card early must pay nothing and must leave the offer open for another try.
        game.CloseCard();
        Assert.Equal(before, Owned);

        game.Until(() => game.CanClick("Claim double"));
        game.Seconds(5);
        game.Click("Claim double");
        game.WatchVideo();
        // Twice the 1200, 3 and 1 that the plain claim pays.
        Assert.Equal((2400, 6, 2), GainSince(before));
        Assert.False(game.CanClick("CLAIM"));
    }

    [Fact]
    public void AFailedVideoLeavesBothClaims()
    {
        game.BreakAds();
        var before = OpenBell();
        // Two rounds show that a failure does not use up the offer. The message has to clear in
        // between, or the second wait would be met by the first message.
        for (int tries = 0; tries < 2; tries++)
        {
            game.Click("Claim double");
            game.Until(() => game.Shows(RewardedVideo.NotAvailable));
            game.Until(() => !game.Shows(RewardedVideo.NotAvailable));
        }
        game.Click("CLAIM");
        Assert.Equal((1200, 3, 1), GainSince(before));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(24)]
    [InlineData(40)]
    public void TheMapOpensAtTheNewestLevelAndScrollsBack(int unlocked)
    {
        OpenMap(unlocked);
        Assert.True(IsInView(unlocked));
        // With 6 levels open the map has not scrolled yet and level 1 is still visible. From 7 on
        // it has moved out of view.
        Assert.Equal(unlocked == 6, IsInView(1));

        game.Hold(Key.Left);
        game.Until(() => IsInView(1));

        static bool IsInView(int level) =>
            Stage.FindAll<NoelLevel>().Single(stop => stop.level == level).Position.X is > 50 and < 1230;
    }

    [Fact]
    public void FinishingEveryLevelTellsTheEndingOnceAndEarnsSantasGift()
    {
        // 41 is one past the last level, which stands for all 40 being won.
        OpenMap(unlocked: 41);
        foreach (string next in (string[])["little friend.", "CONGRATULATIONS!", "RONNO"])
        {
            game.Tap(Key.Confirm);
            Assert.True(game.Shows(next), next);
        }
        // The rest of the ending runs without a key.
        game.Until(() => game.Shows("that sleigh!"));
        game.Until(() => game.Shows("MERRY CHRISTMAS!"));
        game.Until(() => game.CanClick("Santa's gift"));

        var before = Owned;
        // The second visit must add nothing, so the gain equals one gift.
        for (int visit = 0; visit < 2; visit++)
        {
            OpenMap();
            game.Click("Santa's gift");
            game.Look().Tap(Key.Confirm);
        }
        Assert.Equal((5000, 10, 5), GainSince(before));
    }

    /// <summary>
    /// Marks the opening story as seen, as it would otherwise cover the map. Calling it with the
    /// default of 1 does not take back progress: after three wins the unlocked level is still 4.
    /// </summary>
    private void OpenMap(int unlocked = 1)
    {
        DataLevelNoel.SawStartStory = true;
        GameData.UnlockLevel(unlocked, GameData.NoelSuffix);
        game.Open(SceneNames.Christmas).Seconds(2);
    }

    /// <summary>Opens the third gift, with only its pieces stored: the map has to see that it is whole.</summary>
    private (int, int, int) OpenBell()
    {
        // Stores the pieces as earned but leaves the state of the gift itself alone.
        foreach (var piece in Gifts.Pieces.lstGift[2].lstPiece)
        {
            DataLevelNoel.SetPieceRecived(piece.index, DataLevelNoel.Earned);
        }
        OpenMap();
        game.Click("Gift 2");
        return Owned;
    }

    /// <summary>
    /// Needs a running level that is won by holding right. It leaves the game on the win panel,
    /// where REPLAY and NEXT can be clicked.
    /// </summary>
    private bool WinShowsAPiece()
    {
        game.Hold(Key.Right);
        game.Until(() => Play.Controller.IsWon);
        game.Release(Key.Right);
        // Waits for either button of a card or for the win panel itself, because a win without a
        // piece may go straight to the panel.
        game.Until(() => game.CanClick("TAKE IT") || game.CanClick("NO THANKS") || game.Shows("REPLAY"), 20);
        // Read before AwaitWinPanel, which moves past the card.
        bool shown = game.CanClick("TAKE IT");
        game.AwaitWinPanel();
        return shown;
    }
}
