/*
 * Checks the gap to the hero every two seconds and glides sideways when it has drifted. Popup
 * events switch only the canvas, so the following goes on while the ad is hidden.
 */
namespace Ronno.Game;

/// <summary>An ad that floats along ahead of the hero, and hides while a popup is open.</summary>
public sealed class NativeAdFollowPlayer : Component
{
    private const float Interval = 2;
    private const float Tolerance = 1;

    public required RonnoPlayerController player { get; init; }

    public required SceneObject droneCanvas { get; init; }

    public float offset { get; init; } = 5;

    public void OnAdStart() => droneCanvas.Active = false;

    public void OnAdEnd() => droneCanvas.Active = true;

    protected override void FirstFrame()
    {
        UIMainMenuController.OnPopupShow += OnAdStart;
        UIMainMenuController.OnPopupHide += OnAdEnd;
        Run(Follow());
    }

    protected override void OnDestroyed()
    {
        // The events are static, and would go on calling this component after its end.
        UIMainMenuController.OnPopupShow -= OnAdStart;
        UIMainMenuController.OnPopupHide -= OnAdEnd;
    }

    private IEnumerable<Wait> Follow()
    {
        while (!player.IsDestroyed)
        {
            // With an offset of 5, a distance from 4 to 6 starts no move. Height counts in the
            // distance, though only X is moved.
            if (MathF.Abs(Vector2.Distance(player.Position, Position) - offset) > Tolerance)
            {
                Object.TweenX(player.Position.X + offset, Interval).Eased(Ease.InOutSine);
            }

            yield return Wait.Seconds(Interval);
        }
    }
}
