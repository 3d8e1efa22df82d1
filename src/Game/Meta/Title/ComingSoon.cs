namespace Ronno.Game;

/// <summary>Tells a player who has run out of Christmas levels that more are on their way.</summary>
public sealed class ComingSoon : Component
{
    private const int LastReleasedLevel = 41;
    private const float NoticeSeconds = 3;

    public void ShowComingsoon()
    {
        if (GameData.GetLevelUnlock(GameData.NoelSuffix) > LastReleasedLevel
            && UIMainMenuController.instance?.panelComingSoon is { } notice)
        {
            notice.Active = true;
            After(NoticeSeconds, () => notice.Active = false);
        }
    }
}
