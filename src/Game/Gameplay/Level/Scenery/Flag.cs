namespace Ronno.Game;

/// <summary>The flag on the finish pole, hoisted when the level is won.</summary>
public sealed class Flag : Component
{
    /// <summary>Where it ends up, in its parent's measures.</summary>
    public const float HoistedY = 0.66f;

    public void MoveFlag() => Object.TweenLocalY(HoistedY, 1);

    protected override void FirstFrame() => this.ListenWhileEnabled(EventID.WinPlayer, MoveFlag);
}
