namespace Ronno.Game;

/// <summary>Which banners are on screen.</summary>
public enum BannerShowMode
{
    NONE,
    BOT_ONLY,
    TOP_ONLY,
    DUAL,
}
