namespace Ronno.Game;

/// <summary>
/// The snow king. He paces the arena and stops at every second turn to bowl his own head and toss a gift bomb. When the head
/// has bounced off both sides he puts it back on and stamps icicles down from the ceiling.
/// </summary>
public sealed partial class SnowKing : BossBase, IHeadThrower, IIceShaker
{
    private const float ProbeFrom = 0.3f;
    private const float ProbeTo = 1;
    private const float ProbeHeight = 0.2f;

    /// <summary>+1 walks left, -1 right.</summary>
    private int flip = 1;
    private int countFlip;
    private bool meet;

    public required SceneObject giftExplosive { get; init; }

    /// <summary>Where his head starts to roll, and returns to.</summary>
    public required SceneObject posHead { get; init; }

    // The head and the icicles are built around the king, so they are linked after him.
    public HeadSnowKing headSnow { get; set; } = null!;
    public SceneObject trapIce { get; set; } = null!;

    public SceneObject objHead => headSnow.Object;

    public bool fall { get; set; }

    public override void Move()
    {
        if (!meet)
        {
            meet = true;
            SetAnim(run, true);
        }
    }

    /// <summary>Walking into him hurts even while he flashes.</summary>
    public override void Hurt()
    {
        base.Hurt();
        Play.Hero.chekHitBoss = false;
    }

    public void BossFlip(int flip) => Object.ScaleX *= flip;

    protected override void Frame()
    {
        base.Frame();
        if (!meet || IsDead)
        {
            return;
        }
        TurnAtWall();
        if (!attack1 && !attack2)
        {
            if (IsRoundTrip(countFlip))
            {
                FallHead();
            }
            else
            {
                Object.Advance(new(-flip * moveSpeed * GameTime.Delta, 0));
            }
        }
        if (!attack2 && IsRoundTrip(headSnow.countFlip))
        {
            HeadJoin();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag.Contains(Tags.CameraBorder))
        {
            countFlip++;
        }
    }

    protected override void OnDeath()
    {
        this.PostEvent(EventID.YetiDie);
        objHead.Active = giftExplosive.Active = trapIce.Active = false;
    }

    private static bool IsRoundTrip(int turns) => turns >= 2 && turns % 2 == 0;

    private void TurnAtWall()
    {
        var from = Position + new Vector2(-ProbeFrom * flip, ProbeHeight);
        var to = Position + new Vector2(-ProbeTo * flip, ProbeHeight);
        bool hitLeftRight = Physics.LineCast(from, to, lmMap) is not null;
        if (hitLeftRight)
        {
            flip = -flip;
            BossFlip(flip);
            countFlip++;
        }
    }
}
