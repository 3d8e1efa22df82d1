/*
 * Plays the game's own video, interstitial, banner and app open ads as a player would meet them,
 * and checks rewards, pauses and intervals. The game field starts the services for every test; a
 * test that needs another state at start-up restarts first. AskForVideo returns a list that stays
 * empty until the request is answered, and helpers such as WatchVideo and CloseCard bring that
 * answer about.
 */
using Ronno.Content;
using static Ronno.Game.Tests.SdkPlay;
using static Ronno.Game.Tests.Shopping;

namespace Ronno.Game.Tests;

public class HouseAdTests
{
    private readonly HeadlessGame game = new HeadlessGame().StartServices();

    [Fact]
    public void A_video_pays_once_when_its_countdown_has_run_out_and_the_game_stands_still_behind_it()
    {
        bool gameWentOn = false;
        var outcomes = AskForVideo();
        // Asked for while the first video is still on its way. This request is dropped without any
        // answer, so its list stays empty to the end.
        var doubleClick = AskForVideo();
        game.Until(() => game.ShowsCard);
        // Due after one second of real time, yet it must not run while the card is up, even though
        // more than four seconds pass.
        CoroutineHelper.Instance.PlayCoroutineRT(() => gameWentOn = true, 1);
        double gameTime = GameTime.Now;

        game.Seconds(2.5);
        // Too early to claim. The countdown lasts 5 seconds, so 2.5 are left, shown rounded up as
        // 3, and the button appears after another 2.5.
        game.Tap(Key.Confirm);
        Assert.True(game.Shows("Reward in 3"));
        Assert.Equal(2.5, game.Until(() => game.CanClick("CLAIM")), tolerance: 0.1);
        Assert.False(gameWentOn);
        Assert.Equal(gameTime, GameTime.Now);

        game.Tap(Key.Confirm);
        game.Seconds(2);
        Assert.Equal(["paid"], outcomes);
        Assert.Empty(doubleClick);
        Assert.True(gameWentOn);
        Assert.False(AdsController.isShowing);
        Assert.Equal(1, PlayerDataModel.RewardImpressionCount);
        Assert.Equal(0, PlayerDataModel.LTV);
    }

    [Fact]
    public void The_revive_offer_outlasts_its_video_and_the_hero_comes_back()
    {
        game.PlayLevel(FlatLevel);
        Stage.Find<PlayerDie>()!.Die();
        game.Until(() => Play.Hud.revive.IsReachable);
        game.Seconds(2);
        game.Click(Play.Hud.revive);
        // Far longer than a player would take. The offer behind the card must not run out
        // meanwhile, or there would be nothing left to revive.
        game.Seconds(30);
        game.WatchVideo();
        game.Until(() => !Stage.Find<PlayerDie>()!.die && GameData.hasUseRevival);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_covers_no_control_of_a_level(bool paused)
    {
        game.PlayLevel(FlatLevel);
        if (paused)
        {
            game.Tap(Key.Back);
        }
        var strip = Assert.Single(Stage.FindAll<HouseBanner>()).Object.GetAllBelow<Picture>().Single().ScreenArea;
        // Only controls that can be reached count. The paused case brings up a different set of
        // them than the running level.
        Assert.DoesNotContain(Stage.FindAll<Pressable>(), control => control.IsReachable && control.ScreenArea.Overlaps(strip));
    }

    /// <summary>
    /// A strip belongs to whatever lies on top: the map has one, the shop has none, and the gift
    /// panel brings one over either.
    /// </summary>
    [Fact]
    public void On_the_map_a_panel_brings_the_bottom_strip_and_leaves_the_shop_without_one()
    {
        string[] Strips() => [.. Stage.FindAll<HouseBanner>().Select(banner => banner.Object.Name)];
        string[] bottom = ["BottomBanner"];
        game.InMenu(SceneNames.Map);
        Assert.Equal(bottom, Strips());

        game.Click("Shop");
        Assert.Empty(Strips());
        game.Click("Free gift");
        Assert.Equal(bottom, Strips());
        game.Look().Tap(Key.Back);
        // Back closes the gift panel alone, so the shop is on top again and the strip has to go.
        Assert.True(game.CanClick("BUNDLES") && !game.Shows("FREE GIFTS"));
        Assert.Empty(Strips());

        game.Tap(Key.Back);
        Assert.Equal(bottom, Strips());
        game.Click("Gift");
        game.Look().Tap(Key.Back);
        Assert.False(game.Shows("FREE GIFTS"));
        Assert.Equal(bottom, Strips());
    }

    [Fact]
    public void Videos_follow_one_another_in_a_paused_game_and_one_closed_early_pays_nothing()
    {
        // With game time stopped, the countdown can only run on real time.
        GameTime.Scale = 0;
        foreach (bool patient in new[] { true, false, true, true, false })
        {
            // A fresh list for each video, so an answer to an earlier one cannot pass for this
            // one's.
            var outcomes = AskForVideo();
            (patient ? game.WatchVideo : (Action)game.CloseCard)();
            Assert.Equal([patient ? "paid" : "unpaid"], outcomes);
        }
    }

    /// <summary>
    /// Both failures strike after start-up. The request must still be answered, so that the caller
    /// knows there is no reward.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_network_or_without_ads_a_video_is_not_shown(bool offline)
    {
        (offline ? game.GoOffline : (Action)game.BreakAds)();
        var outcomes = AskForVideo();
        game.Seconds(1);
        Assert.Equal(["not shown"], outcomes);
    }

    [Fact]
    public void An_interstitial_asked_for_in_passing_does_not_lose_a_reward()
    {
        var outcomes = AskForVideo();
        // Asked for while the video is pending. It must not take over the video's callback or push
        // it aside.
        AdsController.Instance.ShowInters2(InterstitialPositionType.Close);
        game.WatchVideo();
        Assert.Equal(["paid"], outcomes);
    }

    [Theory]
    [InlineData(Key.Confirm)]
    [InlineData(Key.Back)]
    [InlineData(null)]
    public void An_interstitial_closes_at_once_by_key_or_by_a_click_anywhere(Key? key)
    {
        // Null until the callback runs, so a missing answer can be told from a false one.
        bool? closed = null;
        // One second more than the interval of 180.
        game.Wait(181);
        AdsController.Instance.ShowInters2(result => closed = result, "NextLevel");
        game.Until(() => game.ShowsCard);
        game.Look();

        (key is null ? () => game.ClickAt(new(40, 300)) : (Action)(() => game.Tap(key.Value)))();
        // No frame may pass between the input and the card's disappearance; the callback gets a
        // tenth of a second.
        Assert.False(game.ShowsCard);
        game.Until(() => closed == true, seconds: 0.1);
    }

    /// <summary>
    /// 178 seconds are too few and 181 are enough. The position inside a level is refused even
    /// then, and that refusal must not use up the turn, as the next request is granted. The second
    /// round shows that the interval starts again with each ad shown.
    /// </summary>
    [Fact]
    public void The_shipped_rules_keep_interstitials_three_minutes_apart_and_out_of_levels()
    {
        for (int i = 0; i < 2; i++)
        {
            game.Wait(178);
            Assert.False(game.Interstitial());
            game.Wait(3);
            Assert.False(game.Interstitial(InterstitialPositionType.InterInGame));
            Assert.True(game.Interstitial());
        }
    }

    [Fact]
    public void Removing_ads_leaves_only_the_videos()
    {
        AdsController.Instance.ShowBanner(true, BannerShowMode.TOP_ONLY);
        Assert.Equal(["TopBanner"], Stage.FindAll<HouseBanner>().Select(banner => banner.Object.Name));

        GameDataController.Instance.SetRemoveAds(1);
        AdsController.Instance.ShowBanner(true, BannerShowMode.DUAL);
        Assert.Empty(Stage.FindAll<HouseBanner>());
        // Longer than the interval, so the refusal can only come from the removal of ads.
        game.Wait(200);
        Assert.False(game.Interstitial());
        var outcomes = AskForVideo();
        game.WatchVideo();
        Assert.Equal(["paid"], outcomes);
    }

    [Fact]
    public void Failed_loads_are_retried_after_ever_longer_pauses_until_one_works()
    {
        // Ads are broken between the restart and the start of the services, so that even the first
        // load fails.
        game.Restart().BreakAds();
        game.StartServices();
        int Requests() => game.Events("ads_request").Count(entry => entry.Values["ad_format"] is "app_open");

        // The pause doubles after each failure and stays at 64 seconds from then on.
        foreach (int pause in new[] { 2, 4, 8, 16, 32, 64, 64 })
        {
            int before = Requests();
            Assert.Equal(pause, game.Until(() => Requests() > before, seconds: 70), tolerance: 0.1);
        }
        game.Services.Ads.InStock = true;
        // Outlasts the longest pause, so at least one more attempt finds ads in stock.
        game.Seconds(65);
        Assert.True(Outside.Ads.IsReady(AdType.app_open, SDKDataAssets.Instance.appOpenAdUnitId));
    }

    [Fact]
    public void App_open_cards_start_with_the_second_launch_and_keep_their_interval()
    {
        SdkTemplates.OpenAds.Spawn();
        game.Seconds(1);
        Assert.False(game.ShowsCard);

        // The restart makes this the second launch, the first at which a card may open.
        game.Restart().StartServices();
        SdkTemplates.OpenAds.Spawn();
        game.CloseCard();
        // Coming back after 40 seconds is too soon for another card.
        game.Minimise(TimeSpan.FromSeconds(40));
        game.Seconds(1);
        Assert.False(game.ShowsCard);

        game.Minimise(TimeSpan.FromSeconds(10));
        // With the interval at 0 before the card is closed, closing it must still not open the
        // next one.
        game.SetRemote("appopen_interval", 0).CloseCard();
        game.Seconds(1);
        Assert.False(game.ShowsCard);
    }
}
