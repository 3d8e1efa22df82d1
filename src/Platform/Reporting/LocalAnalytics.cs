/*
 * Forwards analytics calls to the journal under one service name, so events, user properties and
 * the user id land there as entries told apart by their kind.
 */
namespace Ronno.Platform;

/// <summary>An analytics service that writes to the journal.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsService
{
    private const string Service = "analytics";

    /// <summary>
    /// Calls back before returning, with null, as there is nothing to check.
    /// </summary>
    public void CheckDependencies(Action<string?> onEnded) => onEnded(null);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        journal.Write(Service, "event", name, parameters.Select(parameter => (parameter.Name, parameter.Value)));

    public void SetUserProperty(string name, string value) => journal.Write(Service, "property", name, [("value", value)]);

    public void SetUserId(string id) => journal.Write(Service, "user", id);
}
