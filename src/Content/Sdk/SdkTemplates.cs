using static Ronno.Game.InterstitialPositionType;

namespace Ronno.Content;

/// <summary>The shipped settings of the services and the ads, and the objects that start them.</summary>
public static class SdkTemplates
{
    private const int SecondsBetweenInterstitials = 180;

    public static readonly Template OpenAds = new("OpenAdsController", o => o.Add(new OpenAdsController()));

    public static void Define()
    {
        Templates.Define(SDKDataAssets.ResourcePath, () => new SDKDataAssets
        {
            rewardedAdUnitId = "rewarded-1",
            rewardSecondUnitId = "rewarded-2",
            interstitialAdUnitId = "interstitial-1",
            intersSecondUnitId = "interstitial-2",
            appOpenAdUnitId = "app-open",
            bannerPositionList = [BannerScreenPosition.TopCenter, BannerScreenPosition.BottomCenter],
            bannerIDList = ["banner-top", "banner-bottom"],
        });
        Templates.Define(AdsSetting.ResourcePath, () => new AdsSetting { mediationList = [MediationType.Mediation] });
        Templates.Define(AdsController.ResourcePath, () => new AdsController { adsSetting = AdsSetting.Instance });

        // Only on the way from one scene to another: never in the middle of a level, and never for opening a panel.
        Templates.Define(AdsConfigManager.ResourcePath, () => new AdsConfigManager
        {
            defaultIntersPositions =
                [NextLevel, LoadNextMapMenu, WorldMap_W, WorldMap_L, WorldMap_P, Replay_W, Replay_L, BackHome],
            defaultInterDelay = SecondsBetweenInterstitials,
            firstDelay = SecondsBetweenInterstitials,
            rewardInterDelay = SecondsBetweenInterstitials,
        });
        HouseAdTemplates.Define();
    }

    /// <summary>What the launch scene carries to start the outside services.</summary>
    public static void AddStartUp(SceneObject scene)
    {
        scene.AddChild("SDKInitializer").Add(new SDKInitializer());
        scene.AddChild("InAppUpdate").Add(new InAppUpdate { checkForUpdateOnStart = true });
    }
}
