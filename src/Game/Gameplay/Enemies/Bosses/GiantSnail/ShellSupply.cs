namespace Ronno.Game;

/// <summary>A parcel that lets out a snail whenever its last one is gone, so that the hero never runs out of shells.</summary>
public sealed class ShellSupply : Component
{
    private const float RestSeconds = 1;

    /// <summary>Nothing crawls out under the hero's feet.</summary>
    private const float Clearance = 1.3f;

    public required Rig Rig { get; init; }
    public required Template Snail { get; init; }

    private bool HeroIsClear => Vector2.Distance(Position, Play.Hero.Position) > Clearance;

    protected override void FirstFrame() => Run(Supply());

    private IEnumerable<Wait> Supply()
    {
        while (true)
        {
            yield return Wait.Until(() => Object.IsNearHero && !Play.Controller.isBossDie && HeroIsClear);
            Rig.Play("rattle");
            yield return Wait.Seconds(Rig.Duration);
            if (!HeroIsClear)
            {
                continue;
            }

            // It sets off to the right, so that a second stomp sends its shell at the boss and not back off the wall.
            var snail = Snail.Spawn(Position).Need<SnailNew>();
            snail.SnailTurnBack();
            yield return Wait.Until(() => !snail.Object.IsLive || snail.snailState == SnailNew.STATE.DIE);
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
