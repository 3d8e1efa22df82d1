namespace Ronno.Game;

/// <summary>A snowman that hops after the hero. The first hit knocks it down to a smaller one, the second kills it.</summary>
public sealed class SnowMan : Hopper
{
    private const float HopSeconds = 2;

    public required BoxCollider box { get; init; }
    public required Collider feet { get; init; }

    protected override Vector2 FeelerTip => new(0.6f, -0.3f);

    public override void Hurt()
    {
        base.Hurt();
        ResetBox();
        if (!dieEnemy)
        {
            sAnim.Play("die");
            After(0.5f, () => sAnim.Play("move1"));
        }
    }

    public void ResetBox() => (box.Size, box.Offset) = (new(0.6f, 0.55f), new(-0.005f, 0.37f));

    protected override void Wake()
    {
        total = 2;
        this.Listen(EventID.YetiDie, Die);
    }

    protected override IEnumerable<Wait> Jump()
    {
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
        rb?.GravityScale = 3;
        LeavePlay();
    }
}
