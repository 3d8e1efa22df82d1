namespace Ronno.Game;

/// <summary>Holds the identifiers of a bidding ad network, for the day that one is connected.</summary>
public sealed class BidderIdsComponent : Component
{
    public bool isTest { get; init; }
    public string appId { get; init; } = "";
    public string intersId { get; init; } = "";
    public string rewardId { get; init; } = "";
    public string bannerId { get; init; } = "";
    public string mrecId { get; init; } = "";
    public string tabletBannerId { get; init; } = "";
}
