namespace Ronno.Game;

/// <summary>A boss's fire worm, which vanishes with the boss.</summary>
public sealed class WormFire : Component
{
    protected override void FirstFrame() => this.Listen(EventID.YetiDie, () => Object.Destroy());
}
