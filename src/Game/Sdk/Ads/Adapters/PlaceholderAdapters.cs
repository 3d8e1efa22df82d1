namespace Ronno.Game;

// Places held for networks that are not connected. Each refuses its share of ads and never reports ready, so a
// mediation list that names one holds the launch screen up for as long as it will wait.

public sealed class SecondMediationInstances() : NamedAds(AdSources.Second)
{
    public static void CallDelay(Action action, float time) => CoroutineHelper.Instance.PlayCoroutineRT(action, time);
}

public sealed class ThirdMediationInstances() : NamedAds(AdSources.Third)
{
    public static void CallDelay(Action action, float time) => CoroutineHelper.Instance.PlayCoroutine(action, time);
}

public sealed class FourthMediationInstances() : NamedAds(AdSources.Fourth);

public sealed class AdServerInstances() : NamedAds(AdSources.AdServer);
