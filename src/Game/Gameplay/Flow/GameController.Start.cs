namespace Ronno.Game;

// The opening of the level: from its start, from the checkpoint or after a revival.
public sealed partial class GameController
{
    private const int FirstLevelWithInter = 3;

    /// <summary>Stores whether this level is one that may show an interstitial in mid-play.</summary>
    public void InitInterInGame(int mapLevel)
    {
        var rule = RemoteConfigManager.GetString(Constants.CONTROL_INTER_IN_GAME);
        SDKLogsPrefs.isInterInGame = rule.Contains("true") && rule.Contains("odd")
            && int.IsOddInteger(mapLevel) && mapLevel >= FirstLevelWithInter;
    }

    protected override void FirstFrame()
    {
        StartPosition = gPlayer.Position;
        GameData.posStartX = StartPosition.X;
        totalTime = GameData.totalTime;
        SoundManager.SetSoundBGType();
        Physics.SetCollides(Layers.Hero, Layers.FlightObstacle, true);
        Physics.SetCollides(Layers.Hero, Layers.Enemy, true);
        if (GameData.hasUseRevival)
        {
            LevelRevive();
        }
        else
        {
            InitInterInGame(curLevel);
            StartLevel();
        }

        Run(CountTimePlay());
    }

    private void StartLevel()
    {
        if (GameData.isCheckPoint)
        {
            PlaceHero(GameData.vCheckPointPos);
        }

        // A new attempt: he has seen the hidden area only if it is where he starts, from a checkpoint inside it.
        GameData.hiddenAreaEntered = GameData.inSecretMap;
        GameData.hiddenAreaLeft = false;
        GameData.hasDetectDropMush = GameData.hasDetectDragon = false;
        GameData.timePlay = 0;
        GameData.totalCoinsCollect = 0;
    }

    /// <summary>The attempt goes on with its score and coins, a full timer and a small hero.</summary>
    private void LevelRevive()
    {
        GameData.canShowPopupMission = false;
        gPrepareStart.PrepareEnded();
        if (UIMainMenuController.instance?.panelVIP is not { IsLive: true })
        {
            GameTime.Scale = 1;
        }

        CheckRevival();
    }

    private void CheckRevival()
    {
        GameData.ClearPowers();
        PlaceHero(GameData.vPlayerDie);
        GameData.lstRevival.Clear();
    }

    /// <summary>Puts him down in mid-level, with a moment in which nothing can hurt him.</summary>
    private void PlaceHero(Vector2 position)
    {
        gPlayer.Position = position;
        Play.Hero.immotal = true;
        Play.Camera.Object.X = Math.Max(Play.Camera.Object.X, position.X);
    }
}
