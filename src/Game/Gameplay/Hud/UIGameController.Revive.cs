/*
 * Runs the choice between reviving and losing after a death. ShowPanelRevive opens the offer and
 * starts CountTime, which ends in ClosePanelRevive and so in the game-over panel. Revival and
 * RevivalBuyCoins are the ways to accept, and both lead to the level controller's RevivalPlayer.
 * GameData.hasUseRevival ties them together: it stops the countdown, blocks a second revival and
 * keeps a taken offer from turning into a loss.
 */
namespace Ronno.Game;

// The revive offer: once in an attempt, for a video, for coins or free for a VIP.
public sealed partial class UIGameController
{
    private const float EndPanelDelay = 0.5f;

    public required SceneObject panelRevive { get; init; }
    public required Label txtDisPlay { get; init; }
    public required Label txtLevelFaile { get; init; }
    public required Label txtReviveCoins { get; init; }
    public required Label txtTimeCountRevive { get; init; }
    public required Label txtShowRewardedFailed { get; init; }
    /// <summary>The offer's buttons for a VIP who still has the level's free revival.</summary>
    public required SceneObject vipRevive { get; init; }
    public required SceneObject notVip { get; init; }
    /// <summary>The video button.</summary>
    public required Button revive { get; init; }

    /// <summary>The seconds for which the offer stands.</summary>
    public required int timeRevive { get; init; }

    private static bool HasFreeRevival =>
        GameDataController.Instance.GetPlayerVIP() == 1 && GameDataController.Instance.GetCountReiveVIPOnceLevel() == 0;

    /// <summary>
    /// Besides a used revival, a video still pending or a scene being loaded blocks both ways of
    /// paying, so one offer isn't paid for twice.
    /// </summary>
    private static bool MayRevive => !GameData.hasUseRevival && !RewardedVideo.IsPending && !LoadingScene.Instances.sceneLoading;

    public bool isReviveActive() => panelRevive.IsLive;

    public void ShowPanelRevive()
    {
        // With the revival used or the level's time run out there is nothing to offer, so the loss
        // follows at once.
        if (GameData.hasUseRevival || Game.realTime <= 0)
        {
            ClosePanelRevive();
            return;
        }

        txtReviveCoins.Text = $"{GameData.coinBuyRevive}";
        vipRevive.Active = HasFreeRevival;
        notVip.Active = !HasFreeRevival;
        panelRevive.Active = true;
        Run(CountTime());
    }

    /// <summary>Turns the offer down, unless it has just been taken.</summary>
    public void ClosePanelRevive()
    {
        // Both conditions are needed: a used revival with the panel hidden is a later death, which
        // must go on to the game-over panel.
        if (panelRevive.Active && GameData.hasUseRevival)
        {
            return;
        }

        // Must come before TryToShowLevelFinishAds, because it also hides the game-over panel that
        // the latter opens. It stops the countdown too, so the loss isn't reported again when the
        // time runs out.
        WithdrawLoseDialogs();
        AdsController.Instance.ShowInters2(InterstitialPositionType.LevelFail);
        TryToShowLevelFinishAds(completed: false);
    }

    /// <summary>
    /// Opens the closing panel and, for a loss, logs the end of the stage. The interstitial itself
    /// is requested by ClosePanelRevive.
    /// </summary>
    public void TryToShowLevelFinishAds(bool completed)
    {
        if (completed)
        {
            Game.ShowPanelComplete();
            return;
        }

        GameData.buyShowHidden = false;
        Game.panelGameOver.Active = true;
        Game.LogStageEnd(ResultState.lose);
    }

    /// <summary>Goes to the level's last panel without the offer.</summary>
    public IEnumerable<Wait> ShowGameOver()
    {
        yield return Wait.Seconds(EndPanelDelay);
        // A hero already sliding down the pole or walking to the castle has finished the level, so
        // he gets the completion panel.
        if (Play.Hero.isAutoMove)
        {
            Game.ShowPanelComplete();
        }
        else
        {
            Game.panelGameOver.Active = true;
        }
    }

    public void Revival()
    {
        if (!MayRevive)
        {
            return;
        }

        if (HasFreeRevival)
        {
            // Uses up the level's free revival first, so HasFreeRevival is false from here on.
            GameDataController.Instance.SetCountReiveVIPOnceLevel(1);
            Game.RevivalPlayer();
        }
        else
        {
            RewardedVideo.Ask(RewardedPositionType.Revive, ActionRewardRevive, NotAvaiableVideo);
        }
    }

    public void RevivalBuyCoins()
    {
        if (!MayRevive)
        {
            return;
        }

        // A balance equal to the price is enough: 50 coins at a price of 50 leave 0.
        if (GameData.GetCoin() >= GameData.coinBuyRevive)
        {
            GameData.AddCoin(-GameData.coinBuyRevive);
            // The HUD doesn't follow the balance by itself, so it is refreshed after the payment.
            ShowCoins();
            Game.RevivalPlayer();
        }
        else if (RemoteConfigManager.GetBool(Constants.RC_ENABLE_HALLOWEEN_SALE))
        {
            UIMainMenuController.instance?.ShowPanelHalloweenPack(pauseGame: true);
        }
        else
        {
            UIMainMenuController.instance?.ShowFreeGift(pauseGame: true);
        }
    }

    public void ActionRewardRevive() => Game.RevivalPlayer();

    public void NotAvaiableVideo() => ShowRewardedFailed();

    public void ShowRewardedFailed() => txtShowRewardedFailed.Flash($"{RewardedVideo.NotAvailable}\nPlease try again!");

    /// <summary>
    /// Called through OpenVideoButtons when the HUD is enabled and at each VideoAvailable event.
    /// </summary>
    public void OpenRevive() => revive.Usable = true;

    public void CloseRevive() => revive.Usable = false;

    /// <summary>Takes back the offer, shown or still to come, and the game-over panel.</summary>
    internal void WithdrawLoseDialogs()
    {
        StopRoutines();
        panelRevive.Active = Game.panelGameOver.Active = false;
    }

    private IEnumerable<Wait> CountTime()
    {
        // A timeRevive of 3 shows 3, 2, 1 for a second each; 0 is never shown. Taking the revival
        // ends the count at the next tick.
        for (var left = timeRevive; left > 0 && !GameData.hasUseRevival; left--)
        {
            txtTimeCountRevive.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        // A video asked for at the last moment still counts.
        while (RewardedVideo.IsPending)
        {
            yield return Wait.NextFrame;
        }

        // Does nothing if the revival was taken while the panel was still up.
        ClosePanelRevive();
    }
}
