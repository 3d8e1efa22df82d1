using System.Net.NetworkInformation;

namespace Ronno.Platform;

/// <summary>The connection to a backend, with limits on how long it may take and how much it may send.</summary>
public sealed class BackendNetwork(HttpMessageHandler handler, Uri address, Func<bool> isReachable) : INetwork
{
    public const int MostReplyBytes = 256 * 1024;

    public bool IsReachable => isReachable();

    public HttpClient Backend { get; } = new(handler)
    {
        BaseAddress = address,
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = MostReplyBytes,
    };

    /// <summary>A backend that is answered inside this process, by <see cref="LocalBackend"/> unless another is given.</summary>
    public static BackendNetwork InProcess(HttpMessageHandler? handler = null, bool reachable = true) =>
        new(handler ?? new LocalBackend(), new Uri("https://backend.invalid/"), () => reachable);

    public static BackendNetwork Remote(Uri address) => new(
        new SocketsHttpHandler { UseProxy = !address.IsLoopback },
        address,
        () => address.IsLoopback || NetworkInterface.GetIsNetworkAvailable());
}
