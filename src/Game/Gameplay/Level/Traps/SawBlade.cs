namespace Ronno.Game;

/// <summary>A saw that runs back and forth along its rail, spinning.</summary>
public sealed class SawBlade : PathTrap
{
    /// <summary>The cursor walks towards the last waypoint, and the blade spins counter-clockwise.</summary>
    public bool flip;

    /// <summary>The cursor: the waypoint that the next leg begins with.</summary>
    private int total;

    protected override bool IsLeftBehind => base.IsLeftBehind && !GameData.inSecretMap;

    /// <summary>Starts a leg through the cursor's next stops on its walk to and fro over the waypoints.</summary>
    public void Reverse()
    {
        int last = posDirect.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            vtDirect[i] = posDirect[total];
            flip = total == 0 || (flip && total < last);
            total += flip ? 1 : -1;
            flip &= total < last;
        }
        Movetrap();
    }

    protected override void LegEnded() => Reverse();

    protected override void FirstFrame() => total = posDirect.Length - 1;

    protected override void Frame()
    {
        base.Frame();
        if (Play.DistanceToHero(Object) < Reach)
        {
            Object.LocalRotation += (flip ? speedMove : -speedMove) * GameTime.Delta * GameTime.FramesPerSecond;
        }
    }
}
