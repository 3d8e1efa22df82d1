namespace Ronno.Game;

/// <summary>The SDK's view of the device it runs on.</summary>
public sealed class KelvoSDK : SingletonObject<KelvoSDK>
{
    public string DeviceId => field ??= Outside.Device.UniqueIdentifier;

    public long UpTimeSeconds => Outside.Device.UpTimeSeconds;

    public static KelvoSDK Init() => Instance;

    public void Initialize() { }
}

/// <summary>Passes on the device's identifier, on a platform that gives it out through a listener.</summary>
public sealed class KelvoIdentifierPluginCallback(Action<string> onDeviceId)
{
    public void onDeviceIdSuccess(string deviceId) => onDeviceId(deviceId);
}
