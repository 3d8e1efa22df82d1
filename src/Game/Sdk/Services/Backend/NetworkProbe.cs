namespace Ronno.Game;

/// <summary>Finds out whether the network really works, which a machine that calls itself connected may not.</summary>
public static class NetworkProbe
{
    private const double TimeoutSeconds = 1;

    /// <summary>A routine that ends within a second. Any answer from the backend's front door counts as online.</summary>
    public static IEnumerable<Wait> Check(Action<bool> onResult)
    {
        bool? online = null;
        double deadline = GameTime.RealNow + TimeoutSeconds;
        RestClient.SendGetRequest("", null, (status, _, _) => online = status != RestClient.NoReply);
        yield return Wait.Until(() => online is not null || GameTime.RealNow >= deadline);
        onResult(online == true);
    }
}
