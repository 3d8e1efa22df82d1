namespace Ronno.Game;

/// <summary>Where on the screen the mediation service places a banner.</summary>
public enum BannerScreenPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
