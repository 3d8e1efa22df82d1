namespace Ronno.Game;

/// <summary>A treasure chest that hops after the hero and bites. Its <see cref="BodyMimic"/> takes the hits for it.</summary>
public sealed class Mimic : Hopper
{
    private const float BiteRange = 2;
    private const float JawsCloseAt = 0.2f, JawsOpenAt = 0.3f;
    private const float BeatSeconds = 0.5f;

    /// <summary>The way it last turned. It cannot bite before its first hop.</summary>
    private float localScale;

    /// <summary>The jaws, which are there only during a bite.</summary>
    public required BoxCollider box { get; init; }

    protected override Vector2 FeelerTip => new(0.5f, -0.1f);

    public void DieEnemy()
    {
        if (dieEnemy)
        {
            return;
        }
        dieEnemy = true;
        sAnim.Play("die");
        box.Enabled = false;
        After(0.1f, () => Object.Children[0].Active = false);
        LeavePlay();
    }

    public void SetAnim(string name, bool loop)
    {
        if (!dieEnemy)
        {
            sAnim.Keep(name, loop);
        }
    }

    public void Attack()
    {
        if (!dieEnemy && Play.DistanceToHero(Object) < BiteRange && localScale * Play.HeroPast(Object) < 0)
        {
            SetAnim("attack", loop: false);
            After(JawsCloseAt, () => box.Enabled = !dieEnemy);
            After(JawsOpenAt, () => box.Enabled = false);
        }
    }

    protected override void Wake() => myFlip = 1;

    protected override IEnumerable<Wait> Jump()
    {
        while (IsChasing)
        {
            Attack();
            yield return Wait.Seconds(BeatSeconds);
            SetAnim("jump", loop: false);
            Hop();
            localScale = myFlip;
            yield return Wait.Seconds(BeatSeconds);
            SetAnim("idle", loop: false);
        }
    }
}
