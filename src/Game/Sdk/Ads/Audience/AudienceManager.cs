/*
 * Chooses where the interstitial rules come from and hands them to AudienceAdsManager. For the
 * backend it sends the player's id and waits for OnReply, which tries the reply, then the last
 * saved document, then the local fallback. The rules in force therefore stay as they were until
 * the reply arrives.
 */
using System.Text.Json;

namespace Ronno.Game;

/// <summary>Loads the per-player audience document for <see cref="AudienceAdsManager"/>.</summary>
public sealed class AudienceManager : SingletonScriptableObject<AudienceManager>
{
    /// <param name="editorLoad">Ask the backend whatever remote configuration says.</param>
    public void LoadAudienceDataFromServer(bool editorLoad)
    {
        // The cast accepts any number; one that matches no member reaches the default case and
        // throws, unless editorLoad overrides it.
        var method = (GettingConfigMethod)RemoteConfigManager.GetLong(StringConstants.RC_CONFIG_METHOD_SETTING);
        switch (editorLoad ? GettingConfigMethod.SERVER_TARVEX : method)
        {
            case GettingConfigMethod.NONE:
                LoadAudienceDataFromLocal();
                break;
            case GettingConfigMethod.REMOTE_CONFIG:
                LoadAudienceDataFromRC();
                break;
            case GettingConfigMethod.SERVER_TARVEX:
                var query = new Dictionary<string, string> { [RestAPIConstant.PARAM_PLAYER_ID] = TarvexPlayerPrefs.PlayerIdText };
                RestClient.SendGetRequest(RestAPIConstant.API_AUDIENCE, query, OnReply);
                break;
            default:
                throw new ArgumentOutOfRangeException(StringConstants.RC_CONFIG_METHOD_SETTING);
        }
    }

    public void LoadAudienceDataFromRC() =>
        Log.Info($"load audience from RC: {RemoteConfigManager.GetString(StringConstants.RC_CONFIG_ADS_POSITION)}");

    /// <summary>
    /// NONE only starts the clocks: rules and positions already loaded are kept.
    /// </summary>
    public void LoadAudienceDataFromLocal() => AudienceAdsManager.Instance.LoadInterstitialData(null, GettingConfigMethod.NONE);

    /// <summary>False when the text is no audience document.</summary>
    public bool LoadAudienceData(string json)
    {
        // Unreadable text is turned down before anything is changed, which lets OnReply go on to
        // its next source.
        if (OutsideJson.Read<Document>(json, "the audience document") is not { } document)
        {
            return false;
        }
        AudienceAdsManager.Instance.LoadInterstitialData(document.interstitials, GettingConfigMethod.SERVER_TARVEX);
        return true;
    }

    private void OnReply(long status, string message, string body)
    {
        // A reply is saved only after it has loaded, so a bad one cannot overwrite the last good
        // document. A failed request or an unreadable body falls back to that saved copy.
        if (status == RestClient.Ok && LoadAudienceData(body))
        {
            SDKLogsPrefs.InterConfig = body;
        }
        else if (SDKLogsPrefs.InterConfig.Length == 0 || !LoadAudienceData(SDKLogsPrefs.InterConfig))
        {
            LoadAudienceDataFromLocal();
        }
    }

    /// <summary>
    /// The elements stay raw JSON so that each is parsed by itself, and one malformed position does
    /// not cost the rest.
    /// </summary>
    private sealed record Document(JsonElement[] interstitials);
}
