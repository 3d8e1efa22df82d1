namespace Ronno.Game;

// Places held for networks that are not connected. Each refuses its share of ads and never reports ready, so the
// launch screen would wait for ever on a mediation list that names one.

public sealed class SecondMediationInstances() : NamedAds(AdSources.Second);

public sealed class ThirdMediationInstances() : NamedAds(AdSources.Third);

public sealed class FourthMediationInstances() : NamedAds(AdSources.Fourth);

public sealed class AdServerInstances() : NamedAds(AdSources.AdServer);
