namespace Ronno.Game;

/// <summary>The ad-replace table under the remote key "ad_replace_config". The member names are its JSON keys.</summary>
/// <param name="interSecond">When a first interstitial takes longer than this, an app-open ad replaces the second.</param>
public sealed record AdShowData(List<AdShowInfo> data, int interSecond = 0) : ICheckedDocument
{
    public string? FindFault() =>
        data.Exists(info => info is null) ? "a record is null"
        : data.DistinctBy(info => info.position).Count() < data.Count ? "a position is listed twice"
        : null;
}

/// <summary>What a request at one position turns into: <paramref name="L1"/> first, then <paramref name="L2"/>.</summary>
/// <param name="sureRate">After this many draws in a row without a second ad, an app-open ad is forced.</param>
public sealed record AdShowInfo(string position, AdShowPercent L1, AdShowPercent L2, int sureRate = 0);

/// <summary>The percent chance of each kind of ad. What is left of 100 is the chance of none.</summary>
public sealed record AdShowPercent(int interRate = 0, int rewardRate = 0, int openAdRate = 0)
{
    public const int Certain = 100;

    public bool AnyPossible => interRate > 0 || rewardRate > 0 || openAdRate > 0;

    /// <param name="roll">From 1 to 100.</param>
    public AdShowKind GetAdShow(long roll) =>
        roll <= interRate ? AdShowKind.Interstitial
        : roll - interRate <= rewardRate ? AdShowKind.Rewarded
        : roll - interRate - rewardRate <= openAdRate ? AdShowKind.AppOpen
        : AdShowKind.None;
}

/// <summary>The two ads drawn for one request.</summary>
public readonly record struct AdShowResult(AdShowKind firstResult, AdShowKind secondResult)
{
    public bool HasSecond => secondResult != AdShowKind.None;
}

/// <summary>What a draw came to.</summary>
public enum AdShowKind
{
    NotListed = -1,
    None,
    Interstitial,
    Rewarded,
    AppOpen,
}
