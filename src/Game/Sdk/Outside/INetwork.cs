namespace Ronno.Game;

/// <summary>The way out to the backend.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>A client whose base address is the backend's and ends in a slash.</summary>
    HttpClient Backend { get; }
}
