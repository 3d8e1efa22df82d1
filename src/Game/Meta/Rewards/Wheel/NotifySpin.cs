/*
 * Polls once a second until a free spin falls due and is granted, then leaves the badge to show
 * whether a spin is held.
 */
namespace Ronno.Game;

/// <summary>The badge on the menu's wheel button, shown while a spin is held.</summary>
public sealed class NotifySpin : Component
{
    public required SceneObject noti { get; init; }

    public void CheckShowNoti()
    {
        // Ends an earlier wait, so repeated calls do not leave two loops running.
        StopRoutines();
        if (Object.IsLive)
        {
            Run(AwaitFreeSpin());
        }
    }

    public void UpdateNoti() => noti.Active = GameDataController.Instance.GetSlotSpin() > 0;

    protected override void OnEnabled() => CheckShowNoti();

    private IEnumerable<Wait> AwaitFreeSpin()
    {
        while (!FreeSpin.GrantIfDue())
        {
            UpdateNoti();
            yield return Wait.RealSeconds(1);
        }
        UpdateNoti();
    }
}
