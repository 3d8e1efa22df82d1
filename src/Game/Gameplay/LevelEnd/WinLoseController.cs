/*
 * Carries a finished level through three stages. SetNextLevel records the win and unlocks what
 * follows, ShowDialogLevelComplete then shows the result, and CallNextButton prepares and loads
 * the next level, by way of the rating prompt when one is due. SetNextLevel has to come before the
 * dialog, because it earns the gift piece that the dialog looks for and sets the level that the
 * reward is stored under. A loss goes through ShowDialogGameOver alone and unlocks nothing.
 */
namespace Ronno.Game;

/// <summary>What a won or lost level changes: unlocking, the dialogs, the world gate and the way to the next level.</summary>
public sealed class WinLoseController : Component
{
    private const float HeroFadeSeconds = 2;
    private const float RatingDelay = 2;

    public static WinLoseController? instance { get => field.IfAlive(); private set; }

    /// <summary>The panel that asks for more stars before the next world.</summary>
    public required SceneObject collectStar { get; init; }

    public required Label txtStarCollect { get; init; }

    public required SceneObject panelRateThanks { get; init; }

    /// <summary>The next-level button.</summary>
    public required SceneObject gButtonPlay { get; init; }

    private static GameDataController Data => GameDataController.Instance;

    private GameController Game => Need<GameController>();

    private int Level => Game.curLevel;

    /// <summary>
    /// Only a level whose number is a multiple of perWorld can have a gate. It is worked out at
    /// each read, so SetNextLevel and the next button may get different answers.
    /// </summary>
    private bool GateIsClosed => Level % GameData.perWorld == 0 && !GameData.UnlockNewWorld(Level - 1);

    private bool IsLastLevel => Level >= (GameData.isNoel ? DataLevelNoel.maxLevel : GameData.maxLevel);

    public void SetNextLevel()
    {
        // Set before the gate can end the method, since the complete panel pays its reward by this
        // number even when the next world stays shut.
        GameData.levelComplete = Level;
        GameData.buyShowHidden = GameData.inSecretMap = false;
        if (GateIsClosed)
        {
            return;
        }

        // Only a win at the highest open level counts as the first. A replay skips the offers, the
        // gift piece and the unlocking, and points GameData.level back at the main run's highest
        // open level.
        if (Level == GameData.GetLevelUnlock(GameData.ModeSuffix))
        {
            Game.gameState = GameController.GAME_STATE.WIN;
            CompleteFirstTime();
        }
        else
        {
            Game.gameState = GameController.GAME_STATE.NORMAL;
            GameData.level = GameData.GetLevelUnlock("");
        }

        Data.SetCountReiveVIPOnceLevel(0);
    }

    public void ShowDialogLevelComplete()
    {
        if (!GameData.isNoel)
        {
            GameData.SetScore(GameData.scores, Level);
        }
        else if (LevelIdPeice.instance is { IsNews: true } piece && NoelUIMainGame.instance is { } view)
        {
            // Marked as shown before the popup opens, so the piece is news only once. The win
            // dialog waits for the popup's button.
            DataLevelNoel.SetShowPopupGiftComplete(piece.id, 1);
            view.ShowPopupReciveGift();
            return;
        }

        OpenWinDialog();
    }

    /// <summary>Opens the win dialog of an event level, once its gift has been shown.</summary>
    public void ShowDialogLevelCompleteNoel() => OpenWinDialog();

    public void ShowDialogGameOver()
    {
        SoundBase.PlaySound(SoundBase.gameover);
        GameController.StopHero();
        Play.Hero.playerState = RonnoPlayerController.PlayerState.DIE;
        Play.Hero.SetHatNormal();
        GameData.ClearPowers();
        Game.ui.EndPlay();
        Game.ui.txtDisPlay.Text = Game.ui.txtLevelFaile.Text = $"Level {Level} failed!";
    }

    public void CallNextButton()
    {
        // Ignores presses while a scene loads, which would otherwise ask for another ad and
        // advance the level data again.
        if (!LoadingScene.Instances.sceneLoading)
        {
            AdsController.Instance.ShowInters2(InterstitialPositionType.NextLevel);
            CheckPlayNextGame();
        }
    }

    /// <summary>Takes the rating prompt's answer, 0 for no, and goes on to the next level.</summary>
    public void RateGame(int value)
    {
        if (LoadingScene.Instances.sceneLoading)
        {
            return;
        }

        // Stored for a no as well, so the prompt does not come back. The next level's data is
        // already set by CheckPlayNextGame, and only the loading is left to do.
        DataLevelNoel.SetRate(1);
        Game.ui.panelRate.Active = false;
        // A yes leads to the store; where there is none, it is thanked like a no.
        panelRateThanks.Active = value == 0 || !Game.ui.ButtonRate();
        After(RatingDelay, GameController.LoadLevel);
    }

    protected override void Wake() => instance = this;

    private void CompleteFirstTime()
    {
        if (Level == 1)
        {
            // Has to precede ScheduleOffers, which measures the first day from this time.
            Data.SetTimeWinLevel(Clock.Now);
        }

        ScheduleOffers();
        LevelIdPeice.instance?.Earn();
        GameData.SetLevelUnlock(1, GameData.ModeSuffix);
        Data.SetPriceNew();
    }

    /// <summary>
    /// The starter pack comes back daily; a player who gets far on the first day is offered VIP and then the pack.
    /// </summary>
    private void ScheduleOffers()
    {
        // At most one offer is chosen per win, and the order decides which. If both remote levels
        // were 3, a first-day win at level 3 would offer VIP and one at level 4 the pack, provided
        // the daily offer is not due.
        if (Data.IsNewDaySince(Data.GetStartTimeStarterPack()))
        {
            GameData.canShowPopupStarter = true;
            Data.SetStartTimeStarterPack(Clock.Now);
        }
        else if (Level == RemoteConfigManager.GetLong(Constants.POPUP_VIP_FRIST_LEVEL) && IsFirstDay())
        {
            GameData.canShowPopupVIP = true;
        }
        else if (Level >= RemoteConfigManager.GetLong(Constants.POPUP_STARTERPACK_WIN_LEVEL_NUMBER) && IsFirstDay())
        {
            GameData.canShowPopupStarter = true;
        }

        static bool IsFirstDay() => !Data.IsNewDaySince(Data.GetTimeWinLevel());
    }

    private void OpenWinDialog()
    {
        BGSounds.PlayMusic(BGSounds.levelclear);
        GameController.StopHero();
        GameData.FadeTo(0, HeroFadeSeconds, Play.Hero.meshBodyPlayer.Object);
        gButtonPlay.Active = !IsLastLevel;
        Game.ui.EndPlay();
        Game.ui.txtLevelComplete.Text = $"{Level}";
        Game.ui.ShowSpinReward();
    }

    private void CheckPlayNextGame()
    {
        if (GateIsClosed)
        {
            // Shows the stars still missing: with 50 needed and 44 held, 6.
            txtStarCollect.Text = $"{GameData.GetStarCollectUnlock(Level - 1) - GameData.TotalStarCurrent()}";
            collectStar.Active = true;
            return;
        }

        if (!GameData.isNoel)
        {
            // Comes before the last-level check, so the entry for Level + 1 is written even when
            // no level follows.
            GameData.SetLevelUnlockWorld(Level + 1, 1);
        }

        if (IsLastLevel)
        {
            return;
        }

        // In the main run the level advances only if a later one is open: after level 7 with 8
        // open it is 8, but with 7 still the highest it stays 7. Event levels always advance.
        GameData.level = GameData.isNoel || Level < GameData.GetLevelUnlock("") ? Level + 1 : Level;
        GameData.canShowPopupMission = true;
        // Revival, checkpoint and score belong to the finished level and must not reach the next.
        GameData.hasUseRevival = GameData.isCheckPoint = false;
        GameData.scores = 0;
        BGSounds.Stop();
        if (DataLevelNoel.CheckLevelRate(Level) && DataLevelNoel.GetRate() == 0)
        {
            // Relies on the order of children: the first one makes way for the rating panel.
            // RateGame does the loading in this branch.
            Game.panelComplete.Children[0].Active = false;
            Game.ui.panelRate.Active = true;
        }
        else
        {
            GameController.LoadLevel();
        }
    }
}
