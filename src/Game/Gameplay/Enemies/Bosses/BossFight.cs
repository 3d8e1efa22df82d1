namespace Ronno.Game;

/// <summary>How a boss fight opens and how it ends the level.</summary>
public static class BossFight
{
    /// <summary>How near the hero must be, horizontally, for a boss to act.</summary>
    public const float ActingRange = 15;

    /// <summary>A beaten rhino or snail pales a little.</summary>
    public const float DeadAlpha = 0.95f;

    /// <summary>From a boss's death to the win dialog.</summary>
    public const float DeathSeconds = 2;

    public static bool HeroCanWin =>
        Play.Hero.playerState != RonnoPlayerController.PlayerState.DIE && !Play.Controller.isTimeout;

    /// <summary>Shows the health bar, and the boss's warning, which stays behind when the boss moves off.</summary>
    public static void Open(SceneObject warning)
    {
        warning.SetParent(null);
        warning.Active = true;
        Play.Hud.ShowBossHealth(1);
    }

    /// <summary>Shows or hides the pained face that a boss's rig has ready for a hit.</summary>
    public static void Wince(Rig boss, bool shown) => boss.Show("wince", shown);

    /// <summary>Takes the controls away while the boss goes down, then hides it and books the win.</summary>
    public static void ShowWinDialog(Component boss)
    {
        Play.Hero.isMoveToCastle = true;
        Play.Controller.gGameGUI.Active = false;
        boss.After(DeathSeconds, () =>
        {
            boss.Object.Active = false;
            if (!HeroCanWin)
            {
                // The clock ran out meanwhile, and the level holds its lose dialog back for as long as this is set.
                Play.Controller.isBossDie = false;
                return;
            }
            GameData.isCheckPoint = false;
            RonnoAction.instance!.SetStarFinish();
            Play.Controller.SetNextLevel();
            Play.Controller.ShowDialogLevelComplete();
        });
    }
}
