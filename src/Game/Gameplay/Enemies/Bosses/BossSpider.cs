namespace Ronno.Game;

/// <summary>The spider queen. She climbs her thread to each of a few heights in turn, and comes down again in between.</summary>
public sealed class BossSpider : BossBase, ISpiderBoss
{
    /// <summary>A hero this far above her middle is on her back, out of her reach.</summary>
    private const float BackHeight = 1;

    private Vector2 posStart;
    private float startMove;
    private int rand;

    /// <summary>The heights that she climbs to. The first climb is to the second of them.</summary>
    public required SceneObject[] posRound { get; init; }

    public required BoxCollider box { get; init; }

    public required SceneObject thread { get; init; }

    public override void Move()
    {
        CheckRound();
        PlayAnimation(moveSpeed > 0 ? run : attack, true);
        Object.Advance(new(0, moveSpeed * GameTime.Delta));
    }

    public void CheckRound()
    {
        if (Object.Y <= posStart.Y)
        {
            moveSpeed = startMove;
            rand = (rand + 1) % posRound.Length;
        }
        else if (Object.Y > posRound[rand].Y)
        {
            moveSpeed = -startMove;
        }
    }

    /// <summary>Unlike the other bosses, she and her brood stay dangerous while she flashes.</summary>
    public override void Hurt() => TakeHit();

    protected override void FirstFrame()
    {
        (posStart, startMove) = (Position, moveSpeed);
        base.FirstFrame();
    }

    protected override void TriggerEntered(Collider other)
    {
        Touch(other);
        if (Play.Hero.IsDead)
        {
            box.Enabled = false;
        }
    }

    protected override bool Reaches(RonnoPlayerController hero) => hero.Object.Y < Object.Y + BackHeight;

    /// <summary>She leaves him to his own spell of invulnerability.</summary>
    protected override void LetShrunkHeroPass()
    {
    }

    protected override void OnDeath()
    {
        this.PostEvent(EventID.DieBossSpider);
        thread.Active = false;
        box.Enabled = false;
    }
}
