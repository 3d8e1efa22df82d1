namespace Ronno.Game;

/// <summary>The store's in-app update service. Error codes are the store's own; 0 means no error.</summary>
public interface IUpdateStore
{
    /// <summary>Null when the platform has in-app updates but the store cannot be reached from this install.</summary>
    IAppUpdateManager? CreateManager();
}

/// <summary>Asks the store about a newer version, downloads it and installs it.</summary>
public interface IAppUpdateManager
{
    /// <summary>Answers with the information, or with none and an error code.</summary>
    void GetAppUpdateInfo(Action<AppUpdateInfo?, int> onAnswer);

    IAppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOption option);

    /// <summary>Installs the download and restarts the game, so an answer always means that it did not work.</summary>
    void CompleteUpdate(Action<int> onReturned);
}

/// <summary>An update under way.</summary>
public interface IAppUpdateRequest
{
    bool IsDone { get; }
    int Error { get; }
    float DownloadProgress { get; }
}

/// <summary>What the store knows of a newer version, and in which ways it may be installed.</summary>
public sealed record AppUpdateInfo(bool Available, int VersionCode, long TotalBytes, bool FlexibleAllowed, bool ImmediateAllowed)
{
    public bool Allows(AppUpdateOption option) => option == AppUpdateOption.Immediate ? ImmediateAllowed : FlexibleAllowed;
}

/// <summary>A download in the background, or the store's own full-screen flow.</summary>
public enum AppUpdateOption
{
    Flexible,
    Immediate,
}
