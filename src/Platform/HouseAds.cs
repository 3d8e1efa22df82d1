namespace Ronno.Platform;

/// <summary>
/// An ad mediation service whose ads are the game's own tips and earn nothing. The game is suspended while a
/// full-screen card is up, as it would be behind a real ad.
/// </summary>
public sealed class HouseAds : IAdMediation
{
    private readonly HashSet<string> loaded = [];
    private readonly Dictionary<string, SceneObject> banners = [];
    private readonly HashSet<string> bannersSeen = [];

    public event Action<AdReport>? Reported;

    /// <summary>The code for an unknown region.</summary>
    public string CountryCode => "ZZ";

    /// <summary>While false, nothing is ready and every load fails, as with a network that has no ads to give.</summary>
    public bool InStock { get; set; } = true;

    /// <summary>The card that is up, if one is.</summary>
    public HouseCard? Card { get; private set; }

    public void Initialize(string sdkKey, string? userId, Action onInitialized) => NextFrame(onInitialized);

    public void CreateBanner(string unit, BannerScreenPosition position)
    {
        bool top = position <= BannerScreenPosition.TopRight;
        var banner = banners[unit] = SpawnKept(top ? HouseBanner.TopPath : HouseBanner.BottomPath);
        banner.Active = false;
        Load(AdType.banner, unit);
    }

    public void SetBannerVisible(string unit, bool visible)
    {
        if (banners.TryGetValue(unit, out var banner) && (banner.Active = visible && InStock) && bannersSeen.Add(unit))
        {
            NextFrame(() => Report(AdEvent.RevenuePaid, AdType.banner, unit));
        }
    }

    public void DestroyBanner(string unit)
    {
        if (banners.Remove(unit, out var banner))
        {
            banner.Destroy();
        }
    }

    public void Load(AdType format, string unit) => NextFrame(() =>
    {
        if (InStock)
        {
            loaded.Add(unit);
        }
        Report(InStock ? AdEvent.Loaded : AdEvent.LoadFailed, format, unit);
    });

    public bool IsReady(AdType format, string unit) => InStock && loaded.Contains(unit);

    public void Show(AdType format, string unit)
    {
        bool wasLoaded = loaded.Remove(unit);
        NextFrame(() =>
        {
            if (wasLoaded && !Stage.IsSuspended)
            {
                PutUp(format, unit);
            }
            else
            {
                Report(AdEvent.DisplayFailed, format, unit);
            }
        });
    }

    private void PutUp(AdType format, string unit)
    {
        var card = Card =
            SpawnKept(format == AdType.rewarded_video ? HouseCard.RewardedPath : HouseCard.PlainPath).Need<HouseCard>();
        card.Closed += () => TakeDown(card, format, unit);
        Report(AdEvent.Displayed, format, unit);
        Report(AdEvent.RevenuePaid, format, unit);
        Stage.Suspend(card.Object);
    }

    private void TakeDown(HouseCard card, AdType format, string unit)
    {
        Card = null;
        card.Object.Active = false;
        card.Object.Destroy();
        if (card.Countdown is { RanOut: true })
        {
            Report(AdEvent.RewardReceived, format, unit);
        }

        // The game must know that the ad is over before it wakes, or it would greet its return with another.
        Report(AdEvent.Hidden, format, unit);
        Stage.Resume();
    }

    private void Report(AdEvent what, AdType format, string unit) => Reported?.Invoke(new(what, format, unit, Network: "house"));

    private static SceneObject SpawnKept(string path)
    {
        var made = Templates.Need(path).Spawn();
        Stage.Keep(made);
        return made;
    }

    private static void NextFrame(Action action) => CoroutineHelper.Instance.After(Wait.NextFrame, action);
}
