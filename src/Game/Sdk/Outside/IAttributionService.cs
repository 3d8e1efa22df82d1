namespace Ronno.Game;

/// <summary>The attribution service: tells where an install came from, and is told what the install went on to earn.</summary>
public interface IAttributionService
{
    /// <summary>The service's id for this install, once it has one.</summary>
    string? InstallId { get; }

    /// <summary>Starts the service. Each response of its server is reported with its status code.</summary>
    void Start(string developerKey, string storeAppId, IConversionListener? listener, Action<int> onResponse);

    void StartAdRevenueConnector();

    void SetCustomerUserId(string id);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Hears what the attribution service knows of an install or a launch. The data is a JSON object.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string? conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string? attributionData);

    void onAppOpenAttributionFailure(string error);
}
