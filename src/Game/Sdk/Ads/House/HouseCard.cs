namespace Ronno.Game;

/// <summary>A full-screen card with one of the game's own tips, shown where a phone would show an ad.</summary>
public sealed class HouseCard : Component
{
    public const string PlainPath = "HouseAds/Card";
    public const string RewardedPath = "HouseAds/RewardedCard";

    public event Action? Closed;

    /// <summary>Only a card that stands in for a rewarded video has one.</summary>
    public HouseCountdown? Countdown { get; init; }

    public void Close() => Closed?.Invoke();
}
