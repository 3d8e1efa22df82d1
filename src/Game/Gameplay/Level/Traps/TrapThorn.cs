/*
 * Runs a loop of warning, strike and rest, in which the rig shows the spears and a separate box
 * object is switched on for the strike. FirstFrame reads the rig's clip to choose the opening
 * phase. Frame then lets WatchHero start the loop, unless the hero has left the trap behind.
 */
namespace Ronno.Game;

/// <summary>Spears in the floor that rattle a warning and then strike. The rig's first clip sets how it starts.</summary>
public sealed class TrapThorn() : CyclicTrap(wakeDistance: 6)
{
    private const float SwitchOffDistance = 8;
    private const float StrikeSeconds = 0.05f;
    private const float RestSeconds = 1;

    public required Rig anim;
    public required BoxCollider boxAttack;
    public string idle = "idle";
    public string attack = "attack";
    public string waring = "warning";

    /// <summary>The seconds of the warning and of the strike.</summary>
    public float timerAttack = 1;

    private bool startsStriking;

    protected override void FirstFrame() => boxAttack.Object.Active = startsStriking = anim.Current == attack;

    protected override void Frame()
    {
        if (Play.HasLeftBehind(Object, SwitchOffDistance))
        {
            Object.Active = false;
            return;
        }
        WatchHero();
    }

    protected override IEnumerable<Wait> Cycle() => Attack();

    private IEnumerable<Wait> Attack()
    {
        // With timerAttack at 1, either order lasts 4.05 seconds: 1 striking + 2 resting + 1
        // warning + 0.05, or 1 idle + 1 warning + 0.05 + 1 striking + 1 resting.
        while (!stop)
        {
            yield return Wait.Seconds(timerAttack);
            if (startsStriking)
            {
                Withdraw();
                yield return Wait.Seconds(timerAttack + RestSeconds);
            }
            anim.Play(waring, loop: true);
            yield return Wait.Seconds(timerAttack);
            anim.Play(attack, loop: false);
            yield return Wait.Seconds(StrikeSeconds);
            boxAttack.Object.Active = true;
            // A trap that began by striking leaves the box on here, and the wait that opens the
            // next round is its strike.
            if (!startsStriking)
            {
                yield return Wait.Seconds(timerAttack);
                Withdraw();
                yield return Wait.Seconds(RestSeconds);
            }
        }
    }

    private void Withdraw()
    {
        boxAttack.Object.Active = false;
        anim.Play(idle);
    }
}
