namespace Ronno.Game;

/// <summary>The label of a banner in analytics.</summary>
public enum BannerPositionType
{
    Default = 0,
    Menu = 101,
    Gameplay = 102,
}
