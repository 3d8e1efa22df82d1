/*
 * Stands in for an attribution service by writing events, revenue and the user id to the journal.
 */
namespace Ronno.Platform;

/// <summary>An attribution service that writes to the journal, and to which every install came unprompted.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    private const string Service = "attribution";

    public string? InstallId => null;

    /// <summary>
    /// Ignores both keys and answers before returning: first the response code, then the conversion
    /// data if there is a listener.
    /// </summary>
    public void Start(string developerKey, string storeAppId, IConversionListener? listener, Action<int> onResponse)
    {
        onResponse((int)RestClient.Ok);
        listener?.onConversionDataSuccess("""{"af_status": "Organic"}""");
    }

    public void StartAdRevenueConnector() => journal.Write(Service, "connector", "ad_revenue");

    public void SetCustomerUserId(string id) => journal.Write(Service, "user", id);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(Service, "event", name, Pairs(parameters));

    /// <summary>
    /// The revenue stays a number, while the caller's parameters follow it as strings.
    /// </summary>
    public void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(Service, "revenue", network, [("revenue", revenue), ("currency", currency), .. Pairs(parameters)]);

    /// <summary>
    /// The cast is needed because a sequence of string pairs does not convert to one of string and
    /// object.
    /// </summary>
    private static IEnumerable<(string, object)> Pairs(IReadOnlyDictionary<string, string> parameters) =>
        parameters.Select(parameter => (parameter.Key, (object)parameter.Value));
}
