namespace Ronno.Game;

/// <summary>
/// The ad mediation service. Its calls return at once; what comes of them is reported later, on the main thread.
/// </summary>
public interface IAdMediation
{
    event Action<AdReport>? Reported;

    string CountryCode { get; }

    void Initialize(string sdkKey, string? userId, Action onInitialized);

    void CreateBanner(string unit, BannerScreenPosition position);

    void SetBannerVisible(string unit, bool visible);

    void DestroyBanner(string unit);

    void Load(AdType format, string unit);

    bool IsReady(AdType format, string unit);

    void Show(AdType format, string unit);
}

/// <summary>Something that happened to the ad of one unit.</summary>
public sealed record AdReport(
    AdEvent Event, AdType Format, string Unit, string Network = "", string Placement = "", double Revenue = 0);

/// <summary>What can happen to an ad.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}
