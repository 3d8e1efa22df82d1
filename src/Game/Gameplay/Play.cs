namespace Ronno.Game;

/// <summary>The fixtures of the open level, for code that only ever runs inside one.</summary>
public static class Play
{
    public static RonnoPlayerController Hero => RonnoPlayerController.Instance!;

    public static GameController Controller => GameController.Instance!;

    public static UIGameController Hud => UIGameController.instance!;

    public static CameraFollow Camera => CameraFollow.Instance!;

    /// <summary>The hero is alive and has yet to win.</summary>
    public static bool IsUndecided => !Hero.IsDead && Controller.gameState != GameController.GAME_STATE.WIN;

    /// <summary>How far the hero is to the right of an object; negative while he has yet to reach it.</summary>
    public static float HeroPast(SceneObject o) => Hero.Object.X - o.X;

    /// <summary>The horizontal distance, by which level objects wake and sleep.</summary>
    public static float DistanceToHero(SceneObject o) => MathF.Abs(HeroPast(o));

    /// <summary>Whether the hero has passed an object by some distance, in its own part: main run or hidden area.</summary>
    public static bool HasLeftBehind(SceneObject o, float distance) =>
        HeroPast(o) > distance && MapLevel.IsBeyondFinish(o.X) == GameData.inSecretMap;

    public static float DistanceToCamera(SceneObject o) => MathF.Abs(Camera.Object.X - o.X);
}
