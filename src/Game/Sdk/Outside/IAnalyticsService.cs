namespace Ronno.Game;

/// <summary>The analytics service. Nothing else of it may be used until its dependency check has ended.</summary>
public interface IAnalyticsService
{
    /// <summary>Reports null when the service is available, else what is wrong.</summary>
    void CheckDependencies(Action<string?> onEnded);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);
}
