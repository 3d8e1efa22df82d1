/*
 * Fills in the hooks of Hopper for an enemy that takes two hits. Wake sets the total, Jump paces
 * the hops, and Hurt lets the base class settle each hit before dieEnemy decides whether the
 * snowman carries on.
 */
namespace Ronno.Game;

/// <summary>A snowman that hops after the hero. The first hit knocks it down to a smaller one, the second kills it.</summary>
public sealed class SnowMan : Hopper
{
    private const float HopSeconds = 2;
    private const float KnockDownSeconds = 0.5f;
    private const float DeadGravity = 3;
    private const string move = "move", move1 = "move1", die = "die";

    public required BoxCollider box { get; init; }
    public required Collider feet { get; init; }

    protected override Vector2 FeelerTip => new(0.6f, -0.3f);

    public override void Hurt()
    {
        base.Hurt();
        // The box shrinks on the killing hit too, since this comes before the test.
        ResetBox();
        if (!dieEnemy)
        {
            sAnim.Play(die);
            After(KnockDownSeconds, () => sAnim.Play(move1));
        }
    }

    public void ResetBox() => (box.Size, box.Offset) = (new(0.6f, 0.55f), new(-0.005f, 0.37f));

    protected override void Wake()
    {
        total = 2;
        sAnim.Keep(move);
        this.Listen(EventID.YetiDie, Die);
    }

    protected override IEnumerable<Wait> Jump()
    {
        // The chase is tested before the wait, so one that ends during the two seconds still gets
        // its last hop.
        while (IsChasing)
        {
            yield return Wait.Seconds(HopSeconds);
            Hop();
        }
    }

    protected override void OnDeath()
    {
        sAnim.Show("eyes", false);
        sAnim.Show("dazed", true);
        feet.Enabled = false;
        rb?.GravityScale = DeadGravity;
        LeavePlay();
    }
}
