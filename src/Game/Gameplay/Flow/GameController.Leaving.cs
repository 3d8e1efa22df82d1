/*
 * Freezes and resumes a level, and takes the player out of it by restart, revival or the world
 * map. The restart and map buttons do nothing while a scene is loading; otherwise they pass
 * through Leave, for the interstitial and the log, before GameData is reset and a scene loaded. A
 * reloaded level learns how to begin from GameData alone: FirstFrame reads hasUseRevival,
 * isCheckPoint and the stored positions, so these must be set before LoadLevel.
 */
namespace Ronno.Game;

// Pausing, and the ways out of a level that is not followed by the next: restart, revival and the world map.
public sealed partial class GameController
{
    private SoundClip? pausedTune;

    /// <summary>The panel from which the player leaves.</summary>
    public enum From { WinPanel, LosePanel, PausePanel }

    public void CallPauseEvent()
    {
        // Frame soon turns GAMEOVER into NORMAL, so after a loss it is hasCheckPanelRevive that
        // goes on refusing the pause.
        if (gameState == GAME_STATE.GAMEOVER || hasCheckPanelRevive || isCompletePanelShow())
        {
            return;
        }

        // Read before Stop, while the tune is still playing; CallResumeGame chooses its branch by
        // whether this is null.
        pausedTune = BGSounds.Instance?.audioSource.Playing;
        BGSounds.Stop();
        StopHero();
        GameTime.Scale = 0;
        gameState = GAME_STATE.PAUSE;
        panelPause.Active = true;
        GameData.isPauseGame = true;
        UIMainMenuController.ShowPopup(true);
    }

    public void CallResumeGame()
    {
        if (pausedTune is null)
        {
            // The music may have been switched on during the pause.
            SoundManager.SetSoundBGType();
        }
        else
        {
            BGSounds.PlayMusic(pausedTune);
        }

        panelPause.Active = false;
        UIMainMenuController.ShowPopup(false);
        GameTime.Scale = 1;
        // The pause overwrote gameState, so it is rebuilt from IsWon, which the pause leaves
        // alone.
        gameState = IsWon ? GAME_STATE.WIN : GAME_STATE.RUNNING;
    }

    public void CallShowSetting() => panelSetting.Active = true;

    public void CloseSetting() => panelSetting.Active = false;

    public void CallReStartGame(From indexPos)
    {
        if (LoadingScene.Instances.sceneLoading)
        {
            return;
        }

        UIMainMenuController.ShowPopup(false);
        // Leave goes first because its log reads GameData.scores, which RestartGame overwrites.
        Leave(indexPos, InterstitialPositionType.Replay_W, InterstitialPositionType.Replay_L, InterstitialPositionType.Replay_P);
        RestartGame();
    }

    public void CallShowMapMenu(From indexPos)
    {
        if (LoadingScene.Instances.sceneLoading)
        {
            return;
        }

        Leave(
            indexPos, InterstitialPositionType.WorldMap_W, InterstitialPositionType.WorldMap_L, InterstitialPositionType.WorldMap_P);
        CheckShowMapMenu();
    }

    /// <summary>Plays the level again: after a loss from the checkpoint, if it was reached, otherwise from the start.</summary>
    public void RestartGame()
    {
        var paused = gameState == GAME_STATE.PAUSE;
        if (paused)
        {
            panelPause.Active = false;
            GameTime.Scale = 1;
            GameData.ClearPowers();
        }
        else
        {
            GameData.shootFireHasRespawn = false;
        }

        GameData.level = curLevel;
        // Only a loss keeps the checkpoint: a restart from the pause panel, after a win or after a
        // boss's death clears it. With a curScore of 1200, a restart after a loss begins at 1200,
        // one from the pause at 0. The flag has to be settled here, since the score and
        // inSecretMap below depend on it.
        GameData.isCheckPoint &= !paused && !IsWon && !isBossDie;
        GameData.scores = GameData.isCheckPoint ? GameData.curScore : 0;
        GameData.inSecretMap = GameData.isCheckPoint && LoadRevivalPos.Instance?.IsInHiddenArea(GameData.vCheckPointPos) == true;
        GameData.isReplayClick = true;
        GameData.hasUseRevival = GameData.buyShowHidden = false;
        LoadLevel();
    }

    /// <summary>Reloads the level with the hero at the revive point behind the place where he fell.</summary>
    public void RevivalPlayer()
    {
        var point = GameData.GetClosestPos(GameData.posDie);
        GameData.hasUseRevival = true;
        GameData.inSecretMap = point is { isHidden: true };
        // The hero is put at the point's own X, not its groundX, which for a hidden point is a
        // spot on the main map. With no point to be had he returns to StartPosition.
        GameData.vPlayerDie = point is null ? StartPosition : new(point.X, point.Y);
        LoadLevel();
    }

    public void CheckShowMapMenu()
    {
        GameDataController.Instance.SetCountReiveVIPOnceLevel(0);
        GameData.ResetCacheData();
        GameData.buyShowHidden = false;
        GameData.curLevel = curLevel;
        // Cleared only after Leave has run, as the stage log reports the coins collected.
        GameData.totalCoinsCollect = 0;
        StopHero();
        BGSounds.Stop();
        LoadScene();
    }

    public void LoadScene()
    {
        if (!LoadingScene.Instances.sceneLoading)
        {
            LoadingScene.Instances.LoadSene(SceneNames.Map);
        }
    }

    /// <summary>Opens the level that <see cref="GameData.level"/> names.</summary>
    internal static void LoadLevel() => LoadingScene.Instances.LoadSene(SceneNames.Level);

    internal static void StopHero() => Play.Hero.testControll.MoveCancel();

    private void Leave(From panel, InterstitialPositionType won, InterstitialPositionType lost, InterstitialPositionType paused)
    {
        AdsController.Instance.ShowInters2(panel switch { From.WinPanel => won, From.LosePanel => lost, _ => paused });
        // Leaving from the pause is logged as a loss here; a win is logged by
        // ShowDialogLevelComplete.
        if (panel == From.PausePanel)
        {
            LogStageEnd(ResultState.lose);
        }
    }
}
