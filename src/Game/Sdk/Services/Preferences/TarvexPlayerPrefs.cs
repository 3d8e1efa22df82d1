/*
 * Gives typed access to what the preference store holds about the player: ids, login and push
 * tokens, and where the player came from. The properties go to the store on each access, except
 * that a known player id is also kept in memory. UserId chooses between the backend's id and the
 * local one, and AttributionId asks the attribution service instead of the store. Optional and
 * SetOptional serve the texts that may be absent.
 */
using System.Globalization;

namespace Ronno.Game;

/// <summary>The stored identity of the player.</summary>
public static class TarvexPlayerPrefs
{
    /// <summary>
    /// Marks a missing id both in memory and as the stored default, so the backend's ids must never
    /// take this value.
    /// </summary>
    public const int Unregistered = -1;

    /// <summary>
    /// Caches the stored id. While it is Unregistered, a read of PlayerId looks in the store again;
    /// after that the field answers, so a new id has to go through the setter to be seen.
    /// </summary>
    private static int playerId = Unregistered;

    /// <summary>The id that the backend gave this install.</summary>
    public static int PlayerId
    {
        get => playerId != Unregistered ? playerId : playerId = Prefs.GetInt("tarvex_player_id", Unregistered);
        set => Prefs.SetInt("tarvex_player_id", playerId = value);
    }

    /// <summary>Stands in for the player id while registration keeps failing.</summary>
    public static string? PlayerIDLocal
    {
        get => Optional("tarvex_player_id_local");
        set => SetOptional("tarvex_player_id_local", value);
    }

    public static string DeviceId
    {
        get => Prefs.GetString("tarvex_device_id");
        set => Prefs.SetString("tarvex_device_id", value);
    }

    public static string? AdvertisingId
    {
        get => Optional("tarvex_advertising_id");
        set => SetOptional("tarvex_advertising_id", value);
    }

    public static string? PlayerName
    {
        get => Optional("tarvex_player_name");
        set => SetOptional("tarvex_player_name", value);
    }

    public static string CampaignSource
    {
        get => Prefs.GetString("from_campaign_source", "Default");
        set => Prefs.SetString("from_campaign_source", value);
    }

    /// <summary>
    /// DateTime.MinValue means that no time has been stored, so check for it before computing an
    /// age from this value.
    /// </summary>
    public static DateTime FirstOpen
    {
        get => Prefs.GetDate("tarvex_first_open", DateTime.MinValue);
        set => Prefs.SetDate("tarvex_first_open", value);
    }

    public static string LoginToken
    {
        get => Prefs.GetString("login_token");
        set => Prefs.SetString("login_token", value);
    }

    public static string AvatarUrl
    {
        get => Prefs.GetString("tarvex_avatar_url");
        set => Prefs.SetString("tarvex_avatar_url", value);
    }

    public static string NetworkSource
    {
        get => Prefs.GetString("from_network_source", "Default");
        set => Prefs.SetString("from_network_source", value);
    }

    public static string ReferralDynamicLink
    {
        get => Prefs.GetString("tarvex_referral_dynamic_link");
        set => Prefs.SetString("tarvex_referral_dynamic_link", value);
    }

    public static bool ReferralEventConfigured
    {
        get => Prefs.GetBool("tarvex_referral_event_configured");
        set => Prefs.SetBool("tarvex_referral_event_configured", value);
    }

    public static bool ReferralReported
    {
        get => Prefs.GetBool("tarvex_referral_reported");
        set => Prefs.SetBool("tarvex_referral_reported", value);
    }

    public static bool SocialLoggedIn
    {
        get => Prefs.GetBool("tarvex_social_logged_in");
        set => Prefs.SetBool("tarvex_social_logged_in", value);
    }

    public static string PushToken
    {
        get => Prefs.GetString("tarvex_push_token");
        set => Prefs.SetString("tarvex_push_token", value);
    }

    public static bool PushTokenReported
    {
        get => Prefs.GetBool("tarvex_push_token_reported");
        set => Prefs.SetBool("tarvex_push_token_reported", value);
    }

    /// <summary>
    /// A null or empty install id becomes "default". Nothing is cached, so the real id appears as
    /// soon as the service has one.
    /// </summary>
    public static string AttributionId => Outside.Attribution.InstallId is { Length: > 0 } id ? id : "default";

    /// <summary>The name the outside services know the player by: the backend's id, else the local one.</summary>
    public static string? UserId => PlayerId != Unregistered ? PlayerIdText : PlayerIDLocal;

    /// <summary>
    /// Gives "-1" before registration; compare PlayerId with Unregistered first, as UserId does,
    /// where a real id is needed.
    /// </summary>
    public static string PlayerIdText => PlayerId.ToString(CultureInfo.InvariantCulture);

    public static bool GetBool(string key, bool defaultValue) => Prefs.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => Prefs.SetBool(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue) => Prefs.GetDate(key, defaultValue);

    public static void SetDateTime(string key, DateTime value) => Prefs.SetDate(key, value);

    /// <summary>
    /// Goes by whether the key exists, not by its content: null means never stored, while a stored
    /// empty text comes back as empty text.
    /// </summary>
    private static string? Optional(string key) => Prefs.HasKey(key) ? Prefs.GetString(key) : null;

    /// <summary>
    /// Writes null as empty text and does not remove the key.
    /// </summary>
    private static void SetOptional(string key, string? value) => Prefs.SetString(key, value ?? "");
}
