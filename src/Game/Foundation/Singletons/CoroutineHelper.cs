namespace Ronno.Game;

/// <summary>Runs delayed actions for code that has no component of its own. They go on across scene changes.</summary>
public sealed class CoroutineHelper : Singleton<CoroutineHelper>
{
    /// <summary>Never absent: a destroyed runner is simply replaced.</summary>
    public static new CoroutineHelper Instance => Singleton<CoroutineHelper>.Instance!;

    public void PlayCoroutine(Action? action, float delayTime) => Run(Helper.StartAction(action, delayTime));

    public void PlayCoroutineRT(Action? action, float delayTime) => Run(Helper.StartAction(action, Wait.RealSeconds(delayTime)));

    /// <summary>Runs the action at the next test if the flag is set now, and otherwise never. The delay plays no part.</summary>
    public void PlayCoroutineWaitUntil(Action? action, bool waitBool, float delayTime) =>
        Run(Helper.StartAction(action, () => waitBool));

    protected override void OnDestroyed() { }
}
