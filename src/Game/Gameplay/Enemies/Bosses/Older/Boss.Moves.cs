/*
 * Moves two of the boss's kinds: Act calls Walk and then SpriderAttack for the spider, or
 * BeeBossAttack for the bee on its level, in each step that the hero is near. Leaps and sweeps are
 * routines that start Arc, which sets Position frame by frame, and wait for it to finish. The
 * hopping flag spans arc and pause, so no second one starts meanwhile. Collapse has to stop these
 * routines, or the end of a leap would write RUNNING over DIE.
 */
namespace Ronno.Game;

// The spider's walk and leap, and the bee's sweep.
public sealed partial class Boss
{
    private const float speed = 2;
    private const float FeelerNear = 0.8f;
    private const float FeelerFar = 1.1f;
    private const float FeelerHeight = -0.3f;

    private const float LeapInterval = 5;
    private const float LeapRange = 3;
    private const float LeapLength = 1.5f;
    private const float LeapHeight = 1.5f;
    private const float LeapSeconds = 1.05f;

    private const float SweepLength = 6;
    private const float SweepSeconds = 2.5f;
    private const float PauseAfterArc = 0.4f;

    private Vector2 curPos;
    private float spriderBossTimeAtt;
    private bool hopping;

    /// <summary>The way of the bee's next sweep: -1 left, +1 right.</summary>
    private int x_ = -1;

    /// <summary>How far a sweep dips and a leap bulges.</summary>
    public float hopHeight { get; init; } = 0.55f;

    public void BeeBossAttack()
    {
        if (!hopping)
        {
            // The height comes from curPos, saved in FirstFrame, so sweeps do not drift up or
            // down. From X 10 the first heads for 4, the next back towards 10.
            Run(Hop(new(Object.X + SweepLength * x_, curPos.Y), SweepSeconds));
        }
    }

    public void SpriderAttack()
    {
        spriderBossTimeAtt += GameTime.Delta;
        // Time spent beyond LeapRange still counts, so a hero who comes within 3 units after the 5
        // seconds are up is leapt at straight away.
        if (spriderBossTimeAtt < LeapInterval || hopping || Vector2.Distance(Position, Play.Hero.Position) > LeapRange)
        {
            return;
        }
        Flip(Object.FlipTowardsHero, 1);
        anim.Set("isAttack", true);
        boss_State = BOSS_STATE.ATTACK;
        spriderBossTimeAtt = 0;

        // The arc knows nothing of walls, so it is cut short of one.
        float length = Feel(0, LeapLength + FeelerNear) is { } wall
            ? MathF.Max(0, MathF.Abs(wall.Point.X - Object.X) - FeelerNear)
            : LeapLength;
        // A wall 1.2 ahead leaves a length of 0.4; one nearer than 0.8 leaves 0, so it goes
        // straight up.
        Run(ParabolMove(Object.Ahead(length, LeapHeight), LeapSeconds));
    }

    private void Walk()
    {
        bool isBossCheckTurnBack = Feel(FeelerNear, FeelerFar) is not null;
        if (isBossCheckTurnBack)
        {
            BossTurnBack();
        }
        rig.Velocity = new(-flip * speed, 0);
    }

    private CastHit? Feel(float from, float to) =>
        Physics.LineCast(Object.Ahead(from, FeelerHeight), Object.Ahead(to, FeelerHeight), lmTurnBack);

    private IEnumerable<Wait> Hop(Vector2 dest, float time)
    {
        hopping = true;
        yield return Engine.Wait.For(Run(Arc(dest, time, -hopHeight)));
        BossTurnBack();
        yield return Engine.Wait.Seconds(PauseAfterArc);
        hopping = false;
        x_ = -x_;
    }

    private IEnumerable<Wait> ParabolMove(Vector2 dest, float time)
    {
        hopping = true;
        yield return Engine.Wait.For(Run(Arc(dest, time, hopHeight)));
        yield return Engine.Wait.Seconds(PauseAfterArc);
        hopping = false;
        ResetTimeAttack();
        boss_State = BOSS_STATE.RUNNING;
    }

    private IEnumerable<Wait> Arc(Vector2 dest, float time, float bulge)
    {
        var start = Position;
        for (float t = 0; t <= 1; t += GameTime.Delta / time)
        {
            Position = Geometry.Arc(start, dest, bulge, t);
            yield return Engine.Wait.NextFrame;
        }
    }
}
