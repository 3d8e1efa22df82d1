namespace Ronno.Game;

/// <summary>Switches some of its object's components on when the hero first comes near.</summary>
public sealed class Ambush : Component
{
    public required float Reach { get; init; }
    public required Component[] Sleepers { get; init; }

    protected override void Step()
    {
        if (Play.DistanceToHero(Object) <= Reach)
        {
            Array.ForEach(Sleepers, sleeper => sleeper.Enabled = true);
            Enabled = false;
        }
    }
}
