/*
 * Holds the optional settings from the data folder and lays them over the game's built-in data
 * asset. Read gives the settings, FindFault judges the backend address, and ApplyTo copies the
 * links and keys across. The backend address is not copied but offered as Backend, which ends in
 * exactly one slash and is null unless the scheme and host are acceptable.
 */
using System.Text.Json.Serialization;

namespace Ronno.Platform;

/// <summary>The contents of "settings.json". Every member is optional. Not a record, so that no key is ever printed.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class Settings : ICheckedDocument
{
    public const string FileName = "settings.json";

    public string? backendAddress { get; init; }
    public string? attributionKey { get; init; }
    public string? mediationSdkKey { get; init; }
    public string? policyUrl { get; init; }
    public string? termOfUseUrl { get; init; }
    public string? fanpageUrl { get; init; }
    public string? groupUrl { get; init; }
    public string? storeUrl { get; init; }
    public string? developerUrl { get; init; }

    /// <summary>The backend's base address, if one is given that is safe to send a player's data to.</summary>
    internal Uri? Backend =>
        Uri.TryCreate(backendAddress?.TrimEnd('/') + "/", UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            ? address
            : null;

    /// <summary>
    /// A missing file and a document that reads as null both give an empty Settings, so callers
    /// never get null.
    /// </summary>
    public static Settings Read(string? dataFolder) =>
        (DataFile.Read(dataFolder, FileName) is { } text ? OutsideJson.Read<Settings>(text, FileName) : null) ?? new();

    /// <summary>
    /// A missing or empty address is no fault; one that is given but yields no Backend is.
    /// </summary>
    public string? FindFault() => string.IsNullOrEmpty(backendAddress) || Backend is not null
        ? null
        : $"{nameof(backendAddress)} must be an https address, or an http address on this machine";

    /// <summary>
    /// Null keeps the asset's own value, but an empty string replaces it.
    /// </summary>
    public void ApplyTo(SDKDataAssets asset)
    {
        asset.attributionKey = attributionKey ?? asset.attributionKey;
        asset.mediationSdkKey = mediationSdkKey ?? asset.mediationSdkKey;
        asset.policyUrl = policyUrl ?? asset.policyUrl;
        asset.termOfUseUrl = termOfUseUrl ?? asset.termOfUseUrl;
        asset.fanpageUrl = fanpageUrl ?? asset.fanpageUrl;
        asset.groupUrl = groupUrl ?? asset.groupUrl;
        asset.storeUrl = storeUrl ?? asset.storeUrl;
        asset.developerUrl = developerUrl ?? asset.developerUrl;
    }
}
