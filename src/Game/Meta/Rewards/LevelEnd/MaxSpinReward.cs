namespace Ronno.Game;

/// <summary>Past the first levels, swaps the reward spin's fixed strip of multipliers for the endless one.</summary>
public sealed class MaxSpinReward : Component
{
    public required SpinDatePickerDemoScript controllerSpin { get; init; }
    public required SceneObject content { get; init; }
    public required LoopList loop { get; init; }

    protected override void FirstFrame()
    {
        if (!ElementRewardSpin.CheckLevelShowMaxSpin())
        {
            content.DestroyChildren();
            loop.Enabled = controllerSpin.Object.Active = true;
        }
    }
}
