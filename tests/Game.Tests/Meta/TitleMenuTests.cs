/*
 * Works through the title menu and the panels its controller hosts: profile, settings, links,
 * quitting, badges, popups and button sounds. Most tests prepare the player's data or panels by
 * hand, open the title through OpenTitle and then click as a player would. Settings and saves are
 * checked after a restart or through WatchedSave, a store that notes the coins at the moment of
 * saving.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

public class TitleMenuTests
{
    private readonly HeadlessGame game = new();

    private static UIMainMenuController Host => UIMainMenuController.instance!;

    [Fact]
    public void TheProfileShowsWhatThePlayerHas()
    {
        GameData.AddCoin(123456);
        GameData.AddPowerItem(7, isBomb: true);
        GameData.UnlockLevel(12, "");
        GameDataController.Instance.SetPlayerVIP(1);
        OpenTitle();
        // The menu shortens 123456 coins to 123k, while the profile shows the full number.
        Assert.Contains("123k", game.Texts);

        game.Click("Profile");
        game.Frames(5);
        // Assert.Superset takes the expected part first, so the profile may show other texts
        // besides these four.
        Assert.Superset(new HashSet<string> { "123456", "7", "12/110", "VIP" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void MusicSwitchedOffInTheSettingsStaysOff()
    {
        OpenTitle();
        game.Click("Settings");
        game.Click("Music on");
        // Confirm must not close the settings; Back does, and leads to the title menu.
        game.Tap(Key.Confirm);
        Assert.True(Host.havePanelOpening());
        game.Tap(Key.Back);
        Assert.False(Host.havePanelOpening());
        Assert.True(game.CanClick("PLAY"));

        game.Restart();
        OpenTitle();
        game.Click("Settings");
        Assert.True(game.CanClick("Music off"));
        // The label alone would not prove it, so the music source is checked as well.
        Assert.False(SoundManager.Instance!.audioSource!.IsPlaying);
    }

    [Theory]
    [InlineData("TERMS", "terms of use", "terms.html")]
    [InlineData("PRIVACY", "privacy policy", "privacy.html")]
    public void WithoutABrowserALinkSaysWhereItsPageIs(string button, string title, string page)
    {
        // With no browser to open, the notice has to name a file the player can find, so its path
        // must be complete and the file must exist.
        game.HasBrowser = false;
        OpenTitle();
        game.Click("Settings");
        game.Click(button);
        game.Until(() => game.Shows($"No browser opened the {title}"));

        string path = Path.Combine(Assets.Root, "pages", page);
        Assert.True(Path.IsPathFullyQualified(path) && File.Exists(path));
        var notice = Host.panelSetting!.GetAllBelow<Label>().Single(label => label.Text.Contains(title));
        // The path stands last and on a line of its own.
        Assert.EndsWith($"\n{path}", notice.Text);
        Assert.Empty(game.OpenedLinks);

        // Long enough to be read, and then it goes; the page can be asked for again.
        game.Seconds(PageLink.ReadingSeconds - 1);
        // One second before the reading time ends the notice is still there; two seconds later it
        // is gone.
        Assert.True(notice.Object.Active);
        game.Seconds(2);
        Assert.False(notice.Object.Active);
        game.HasBrowser = true;
        game.Click(button);
        Assert.Equal(path, Assert.Single(game.OpenedLinks));
        // A link that does open leaves the notice hidden.
        Assert.False(notice.Object.Active);
    }

    [Fact]
    public void QuitSavesAndThenEndsTheGame()
    {
        var save = new WatchedSave();
        var played = new HeadlessGame(save: save);
        played.Open(SceneNames.Title).ClosePopups();
        GameData.AddCoin(77);
        played.Click("Quit");

        Assert.True(Stage.QuitRequested);
        // The store stops noting coins once quitting is requested. The two sums are therefore
        // equal only if the game was saved after the 77 coins were added and before it was told to
        // end.
        Assert.Equal(GameData.GetCoin(), save.CoinsSavedBeforeQuit);
    }

    [Fact]
    public void BadgesGoOnceTheirRewardsAreUsedUp()
    {
        OpenTitle();
        var (daily, gift) = (Notify.instance!.objNotiDaily!, Notify.instance.objNotiFreeGift!);
        // Five gifts taken leave one open, so the badge stays; the sixth puts it out.
        Prefs.SetInt("free_gift_out", 5);
        game.Frames(1);
        Assert.Equal((true, true), (daily.Active, gift.Active));

        Prefs.SetInt("day_recive_now", 1);
        Prefs.SetInt("free_gift_out", 6);
        // The badges follow the stored values by themselves, within one frame.
        game.Frames(1);
        Assert.Equal((false, false), (daily.Active, gift.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AdCompanionsHideBehindAVideoAndReturnUnlessAdsAreRemoved(bool removed)
    {
        game.StartServices();
        OpenTitle();
        // A plain object stands in the list of companions, so the test needs no real
        // advertisement.
        var companion = Host.Object.AddChild("Companion");
        Host.adNativeList.Add(companion);
        SDKPlayerPrefs.SetBoolean(StringConstants.REMOVE_ADS, removed);

        SdkPlay.AskForVideo();
        game.Until(() => game.ShowsCard);
        Assert.False(companion.Active);
        game.CloseCard();
        // The companion comes back a little after the video has closed, and not at all if ads are
        // removed.
        game.Seconds(0.6);
        Assert.Equal(!removed, companion.Active);
    }

    [Fact]
    public void TheHostCountsPopupsAndHoldsBlackFridayBackForThem()
    {
        OpenTitle();
        Host.panelVIP = Host.Object.AddDimmer("VIP");
        Host.panelBlackFriday = Host.Object.AddDimmer("Sale");
        Host.isBlackFriday = true;
        Host.ShowPanelSetting();
        Host.ShowPanelVIP();
        // VIP is opened twice but must count once, or closing it once below would not be enough to
        // let the game go on.
        Host.ShowPanelVIP();
        Assert.Equal(0, GameTime.Scale);

        Host.ClosePanelVIP();
        // The settings are still open, so the sale is refused and the game stays held.
        Host.ShowPanelBlackFriday();
        Assert.Equal((0, false), (GameTime.Scale, Host.panelBlackFriday.Active));

        Host.ClosePanelSetting();
        Host.ShowPanelBlackFriday();
        // With no other popup left the sale opens. It does not hold the game itself, so the clock
        // runs on.
        Assert.Equal((1, true), (GameTime.Scale, Host.panelBlackFriday.Active));
    }

    [Theory]
    [InlineData(Tags.Untagged, "effects/button")]
    [InlineData(Tags.BuyButton, "effects/purchase")]
    [InlineData(Tags.CollectButton, "effects/claim")]
    [InlineData(Tags.ControlButton, null)]
    public void AButtonSoundsByItsTag(string tag, string? clip)
    {
        OpenTitle();
        List<SoundClip> played = [];
        // Listening starts only after the title has opened, so that sounds from the opening are
        // not counted.
        SoundSource.Started += played.Add;
        game.Click(Host.Object.AddButton("Test", 0, 0).Tagged(tag));

        // SingleOrDefault gives null when nothing sounded, as expected for a control button, and
        // throws if one click started two sounds.
        Assert.Equal(clip, played.SingleOrDefault()?.Name);
    }

    /// <summary>Opens the title menu and closes whatever offers it greets the player with.</summary>
    private void OpenTitle() => game.Open(SceneNames.Title).ClosePopups();

    private sealed class WatchedSave : PrefStore
    {
        public int? CoinsSavedBeforeQuit { get; private set; }

        /// <summary>
        /// Saves made after the request to quit keep the earlier value, which stays null if there
        /// was no save before it.
        /// </summary>
        public override void Save() => CoinsSavedBeforeQuit = Stage.QuitRequested ? CoinsSavedBeforeQuit : GameData.GetCoin();
    }
}
