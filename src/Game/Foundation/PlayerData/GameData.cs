namespace Ronno.Game;

/// <summary>
/// The player's stored values and the state that the whole game shares during a run. As a component of the level scene it
/// tells the HUD when the score has changed.
/// </summary>
public sealed partial class GameData : Component
{
    private const long DefaultLevelDuration = 300;

    private float tempScore;

    /// <summary>A level's time limit, in steps of its timer.</summary>
    public static float totalTime => RemoteConfigManager.GetLong(Constants.LEVEL_DURATION, DefaultLevelDuration);

    protected override void Wake() =>
        dieNumberPopupStarterPack = (int)RemoteConfigManager.GetLong(Constants.POPUP_STARTERPACK_LOSE_DIE_NUMBER);

    protected override void Frame()
    {
        if (scores != tempScore)
        {
            tempScore = scores;
            UIGameController.instance?.ShowScore();
        }
    }
}
