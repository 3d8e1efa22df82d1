/*
 * Carries the network weights from remote JSON, with a check that refuses bad ones and a default
 * split.
 */
using System.Text.Json.Serialization;

namespace Ronno.Game;

/// <summary>The document under the remote key "mediation_config".</summary>
public sealed record MediationData(MediationPercent data) : ICheckedDocument
{
    /// <summary>
    /// A null data object fails the pattern too, and gets the same text. The sum is not checked:
    /// 50, 0, 50 passes, and so does 0, 0, 0.
    /// </summary>
    public string? FindFault() =>
        data is { Mediation: >= 0, SecondMediation: >= 0, ThirdMediation: >= 0 } ? null : "a weight is negative";
}

/// <summary>Each network's share of the full-screen ads, in percent.</summary>
public sealed record MediationPercent(
    [property: JsonPropertyName(AdSources.Mediation)] int Mediation = 0,
    [property: JsonPropertyName(AdSources.Second)] int SecondMediation = 0,
    [property: JsonPropertyName(AdSources.Third)] int ThirdMediation = 0)
{
    public static MediationPercent Default => new(50, 0, 50);

    public override string ToString() =>
        $"{AdSources.Mediation} {Mediation}, {AdSources.Second} {SecondMediation}, {AdSources.Third} {ThirdMediation}";
}
