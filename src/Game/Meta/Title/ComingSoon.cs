namespace Ronno.Game;

/// <summary>Tells a player who has run out of Christmas levels that more are on their way.</summary>
public sealed class ComingSoon : Component
{
    private const float NoticeSeconds = 3;

    public void ShowComingsoon()
    {
        if (GameData.GetLevelUnlock(GameData.NoelSuffix) > DataLevelNoel.levelUpdate
            && UIMainMenuController.instance?.panelComingSoon is { } notice)
        {
            notice.Active = true;
            After(NoticeSeconds, () => notice.Active = false);
        }
    }
}
