namespace Ronno.Game;

/// <summary>The SDK's view of the device it runs on.</summary>
public sealed class KelvoSDK : SingletonObject<KelvoSDK>
{
    public string DeviceId => field ??= Outside.Device.UniqueIdentifier;

    public long UpTimeSeconds => Outside.Device.UpTimeSeconds;
}
