namespace Ronno.Game;

/// <summary>
/// A slim strip at the edge of the screen that goes through the game's own tips, where a phone would show a banner.
/// </summary>
public sealed class HouseBanner : Component
{
    public const string TopPath = "HouseAds/TopBanner";
    public const string BottomPath = "HouseAds/BottomBanner";

    private const double SecondsPerTip = 20;

    public required Label Line { get; init; }
    public required IReadOnlyList<string> Tips { get; init; }

    protected override void Frame() => Line.Text = Tips[(int)(GameTime.RealNow / SecondsPerTip) % Tips.Count];
}
