/*
 * Checks what the player's saved data holds after restarts, new days and old or unreadable values.
 * A restart is played by calling Start again with the same store: static state is wiped and a new
 * controller is spawned, so only what reached the store survives. Time comes from one simulated
 * clock starting at 00:30, which the tests move forward by hand. One test uses a real file in a
 * temporary folder in place of the in-memory store.
 */
namespace Ronno.Game.Tests;

public class PlayerDataTests
{
    private readonly SimulatedTime time = new(new DateTimeOffset(2025, 3, 1, 0, 30, 0, TimeSpan.Zero));
    private readonly PrefStore store = new();

    public PlayerDataTests() => Start(store);

    private static GameDataController Data => GameDataController.Instance;

    [Fact]
    public void ProgressSurvivesARestartAndOnlyGetsBetter()
    {
        var folder = Directory.CreateTempSubdirectory("ronno-data").FullName;
        // This file is closed before the second block opens the same folder, so the values
        // asserted there come from disk.
        using (var file = new PrefFile(folder, Assert.Fail))
        {
            Start(file);
            GameData.AddCoin(120);
            GameData.AddPowerItem(-1, isBomb: true);
            GameData.SetLevelStars(1, 3);
            GameData.SetLevelStars(1, 2);
            GameData.SetLevelStars(3, 1);
            GameData.SetScore(900, 1);
            GameData.SetScore(400, 1);
            GameData.UnlockLevel(11, "");
            GameData.UnlockLevel(3, "");
            GameData.SetLevelUnlock(1, GameData.NoelSuffix);
            Data.SetTimeWinLevel(Clock.Now.AddDays(-2));
        }

        using (var file = new PrefFile(folder, Assert.Fail))
        {
            Start(file);
            Assert.Equal((120, 0), (GameData.GetCoin(), GameData.GetTotalItem(isBomb: true)));
            // Level 1 keeps its 3 stars and score of 900 against the later 2 and 400; with 1 star
            // on level 3 the total is 4. Level 2 has no result and reads -1.
            Assert.Equal((4, -1, 900f), (GameData.TotalStarCurrent(), GameData.LevelStars(2), GameData.GetHighScore(1)));
            Assert.Equal((11, 2), (GameData.GetLevelUnlock(""), GameData.GetLevelUnlock(GameData.NoelSuffix)));
            Assert.Equal(Clock.Now.AddDays(-2), Data.GetTimeWinLevel());
            // The revive price grows with progress: with level 11 unlocked it stands ten
            // increments above the base.
            Assert.Equal(Data.item.revive.coin + 10 * Data.item.revive.indexIncreased, GameData.coinBuyRevive);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(6, 6, 1)]
    [InlineData(7, 0, 0)]
    public void MidnightNotTwentyFourHoursOpensTheNextDailyReward(int daysTaken, int daysAfter, int firstDayAfter)
    {
        Data.SetCountDay(daysTaken);
        Data.SetRecivedDailyReward(0, 1);
        Data.SetCheckReciveNow(1);
        Data.SetTimeDaily(Clock.Now);

        // 00:30 plus 23 hours is 23:30 on the same date, so the reward stays taken; one more hour
        // crosses midnight and frees it. A count of 6 is kept, while a full 7 starts the round
        // again at 0 and clears the first day's mark.
        RestartAfter(hours: 23);
        Assert.Equal((1, 1), (Data.GetCheckReciveNow(), Data.CheckResetTimeFreeGift));

        RestartAfter(hours: 1);
        Assert.Equal((0, 0), (Data.GetCheckReciveNow(), Data.CheckResetTimeFreeGift));
        Assert.Equal((daysAfter, firstDayAfter), (Data.GetCountDay(), Data.GetRecivedDailyReward(0)));
    }

    [Fact]
    public void AVipIsPaidOnceForEachDayTheMenuOpens()
    {
        Data.SetPlayerVIP(1);
        Data.CheckTwoDay();
        Assert.Equal(0, GameData.GetCoin());

        RestartAfter(hours: 72);
        Data.CheckTwoDay();
        // Three days have passed but one payment is due, and this second call on the same day must
        // add nothing.
        Data.CheckTwoDay();
        Assert.Equal(10_000, GameData.GetCoin());
    }

    [Fact]
    public void DatesOfOlderVersionsAreConvertedAndSoundOnesKept()
    {
        var old = new DateTime(2023, 5, 6, 7, 8, 9);
        // With this key gone the next start converts stored dates. The old value has whole seconds
        // because ToString drops fractions, and an unreadable expiry becomes 30 days from now.
        Prefs.DeleteKey("check_date_time");
        Prefs.SetString("start_date", old.ToString());
        Prefs.SetString("date_expire_vip", "soon");
        Data.SetTimeWinLevel(old);

        Start(store);
        Assert.Equal((old, old), (Data.GetStartTime(), Data.GetTimeWinLevel()));
        Assert.Equal(Clock.Now.AddDays(30), Data.GetStringDateExpire());
    }

    [Fact]
    public void TheFirstStartIsNotedOnceAndMeasuredFromThere()
    {
        GameData.CheckFirstTime();
        time.Advance(TimeSpan.FromHours(36));
        GameData.CheckFirstTime();

        Assert.Equal("2025@3@1@0@30@0", Prefs.GetString(GameData.KEY_FIRST_TIME));
        // The second check leaves the first stamp alone, so 36 hours are measured, which is 1
        // whole day. Empty, too short and impossible stamps count as 0 hours.
        Assert.Equal((36, 1), (GameData.GetTimeByHours(), GameData.GetTimeByDay()));
        Assert.All(["", "1@2", "2025@13@1@0@0@0"], text => Assert.Equal(0, DateTimeUtils.GetDurationHours(text)));
    }

    /// <summary>
    /// Level 19 reads the first remote entry and level 20 the second. Level 40 lies past the two
    /// entries, and "few" is no number, so both take the default list, as does an empty setting.
    /// </summary>
    [Theory]
    [InlineData("10, 25", 19, 10)]
    [InlineData("10, 25", 20, 25)]
    [InlineData("10, 25", 40, 150)]
    [InlineData("few,25", 0, 30)]
    [InlineData("", 500, 390)]
    public void AStarGateFallsBackToTheDefaultList(string remote, int level, int stars) =>
        Assert.Equal(stars, GameData.StarGate(remote, level));

    private void RestartAfter(int hours)
    {
        time.Advance(TimeSpan.FromHours(hours));
        Start(store);
    }

    private void Start(PrefStore from)
    {
        // The reset comes before the settings so that it can't undo them, and the store and clock
        // are in place before the controller spawns and reads them.
        StaticState.Reset(typeof(GameData).Assembly);
        Log.Strict = true;
        Prefs.Store = from;
        Clock.Source = time;
        Content.PlayerDataTemplate.Controller.Spawn();
        Stage.RunFrame();
    }
}
