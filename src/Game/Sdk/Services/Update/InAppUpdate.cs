/*
 * Runs an update as a chain of coroutines started in the first frame. CheckForUpdate stores the
 * store's answer in appUpdateInfoResult and raises onAppUpdateInfo; StartUpdate reads that field,
 * so it has to come second. It then follows either the immediate path or the flexible one, which
 * downloads first and installs afterwards. Failures go through Fail, which logs them and raises
 * onAppUpdateError.
 */
namespace Ronno.Game;

/// <summary>Asks the store whether a newer version of the game is out and, if set to, has the store install it.</summary>
public sealed class InAppUpdate : Component
{
    /// <summary>
    /// Serves both as the code for failures found here and as the value of request.Error that means
    /// the download succeeded.
    /// </summary>
    private const int NoStoreError = 0;

    private IAppUpdateManager? appUpdateManager;
    private AppUpdateInfo? appUpdateInfoResult;

    public event Action<AppUpdateInfo>? onAppUpdateInfo;

    /// <summary>Raised on every failure, with the store's error code, or 0 when the store was not at fault.</summary>
    public event Action<int>? onAppUpdateError;

    /// <summary>Raised once a frame while a flexible download runs.</summary>
    public event Action<IAppUpdateRequest>? onAppUpdateRequest;

    public bool checkForUpdateOnStart { get; init; }
    public bool startUpdateOnStart { get; init; }
    public bool dontDestroyOnLoad { get; init; } = true;
    public AppUpdateOption appUpdateOption { get; init; }

    protected override void FirstFrame()
    {
        if (dontDestroyOnLoad)
        {
            Stage.Keep(Object);
        }
        // Stays null on a platform without an update store; CheckForUpdate tests UpdateStore
        // itself to tell that case from a store that gave no manager.
        appUpdateManager = Outside.UpdateStore?.CreateManager();
        if (startUpdateOnStart)
        {
            // Concat starts the second sequence only when the first has ended, so StartUpdate sees
            // the stored answer. This setting includes the check, whatever checkForUpdateOnStart
            // says.
            Run(CheckForUpdate().Concat(StartUpdate()));
        }
        else if (checkForUpdateOnStart)
        {
            Run(CheckForUpdate());
        }
    }

    private IEnumerable<Wait> CheckForUpdate()
    {
        if (Outside.UpdateStore is null)
        {
            Log.Info("[AppUpdate] This platform does not support in-app updates.");
            yield break;
        }
        if (appUpdateManager is null)
        {
            Fail("appUpdateManager Error = none", NoStoreError);
            yield break;
        }

        // Null means that no answer has come yet, which 0 could not express because it is a real
        // code. The wait is on the code and not on the info, since the info may be null in an
        // answer too.
        int? error = null;
        appUpdateManager.GetAppUpdateInfo((info, code) => (appUpdateInfoResult, error) = (info, code));
        yield return Wait.Until(() => error is not null);
        if (appUpdateInfoResult is null)
        {
            Fail($"AppUpdateInfo Error = {error}", error!.Value);
            yield break;
        }
        Log.Info($"[AppUpdate] {appUpdateInfoResult}");
        onAppUpdateInfo?.Invoke(appUpdateInfoResult);
    }

    private IEnumerable<Wait> StartUpdate()
    {
        // Also reached when the check ended early, because a yield break there ends only the first
        // half of the chain.
        if (appUpdateManager is null || appUpdateInfoResult is null)
        {
            Fail("AppUpdateInfo = none", NoStoreError);
            yield break;
        }
        // A value outside the enum ends the update quietly, without a log line or an error event.
        if (!Enum.IsDefined(appUpdateOption))
        {
            yield break;
        }
        if (!appUpdateInfoResult.Allows(appUpdateOption))
        {
            Fail($"StartUpdate \nAppUpdateOption = {appUpdateOption}\nIsUpdateTypeAllowed = False", NoStoreError);
            yield break;
        }

        // The request is made here, before either sequence runs: iterator methods do nothing until
        // they are enumerated.
        var request = appUpdateManager.StartUpdate(appUpdateInfoResult, appUpdateOption);
        var steps = appUpdateOption == AppUpdateOption.Immediate
            ? StartImmediateUpdate(request)
            : StartFlexibleUpdate(request).Concat(CompleteFlexibleUpdate(appUpdateManager));
        yield return Wait.For(Run(steps));
    }

    private IEnumerable<Wait> StartFlexibleUpdate(IAppUpdateRequest request)
    {
        // Listeners hear of progress only while the request is unfinished. One that is already
        // done raises no event, and the finished state is not announced.
        while (!request.IsDone)
        {
            onAppUpdateRequest?.Invoke(request);
            yield return Wait.NextFrame;
        }
        if (request.Error != NoStoreError)
        {
            Fail($"StartFlexibleUpdate Error = {request.Error}", request.Error);
        }
    }

    // An update that works restarts the game, so getting to the end of either of the next two is a failure.

    private IEnumerable<Wait> CompleteFlexibleUpdate(IAppUpdateManager manager)
    {
        int? error = null;
        manager.CompleteUpdate(code => error = code);
        yield return Wait.Until(() => error is not null);
        Fail($"CompleteFlexibleUpdate Error = {error}", error!.Value);
    }

    private IEnumerable<Wait> StartImmediateUpdate(IAppUpdateRequest request)
    {
        // Error is read only after IsDone, and even a 0 is passed on as a failure.
        yield return Wait.Until(() => request.IsDone);
        Fail($"StartImmediateUpdate Error = {request.Error}", request.Error);
    }

    private void Fail(string what, int code)
    {
        Log.Error($"[AppUpdate] {what}");
        onAppUpdateError?.Invoke(code);
    }
}
