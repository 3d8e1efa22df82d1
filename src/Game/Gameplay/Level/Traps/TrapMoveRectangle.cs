namespace Ronno.Game;

/// <summary>A trap that laps a closed path.</summary>
public sealed class TrapMoveRectangle : PathTrap
{
    protected override void LegEnded() => Movetrap();
}
