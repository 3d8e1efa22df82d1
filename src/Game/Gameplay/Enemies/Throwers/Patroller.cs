namespace Ronno.Game;

/// <summary>A thrower that paces to and fro about its starting place. Neither walls nor ledges turn it.</summary>
public abstract class Patroller : EnemyBase
{
    /// <summary>It turns this far short of either end.</summary>
    public const float TurnMargin = 0.5f;

    private float posMax;
    private float startLocal;

    public required Rig sAnim { get; init; }
    public required BoxCollider box { get; init; }
    public required SceneObject posShoot { get; init; }
    public required LayerSet lmMap { get; init; }
    public required float moveSpeed { get; init; }

    /// <summary>Half the length of the patrol.</summary>
    public required float distance { get; set; }

    protected float posMin { get; private set; }

    /// <summary>+1 heads left, -1 right.</summary>
    protected float flip { get; set; } = 1;

    /// <summary>The time since its last throw.</summary>
    protected float timer { get; set; }

    /// <summary>It has stopped to throw.</summary>
    protected bool attackPlayer { get; private set; }

    protected bool FacesHero => flip * Play.HeroPast(Object) < 0;

    protected bool IsLevelWithHero => MathF.Abs(Object.Y - Play.Hero.Object.Y) < 1;

    protected override void FirstFrame()
    {
        (posMin, posMax) = (Object.X - distance, Object.X + distance);
        startLocal = Object.ScaleX;
    }

    protected abstract void Throw();

    /// <summary>Winds up and throws, unless it has been killed meanwhile.</summary>
    protected IEnumerable<Wait> Attack(float windUpSeconds, float totalSeconds)
    {
        (attackPlayer, timer) = (true, 0);
        sAnim.Play("attack");
        yield return Wait.Seconds(windUpSeconds);
        if (!dieEnemy)
        {
            Throw();
        }

        yield return Wait.Seconds(totalSeconds - windUpSeconds);
        attackPlayer = false;
    }

    protected void Patrol()
    {
        if (MathF.Abs(Object.X - posMin) < TurnMargin)
        {
            flip = -1;
        }
        else if (MathF.Abs(Object.X - posMax) < TurnMargin)
        {
            flip = 1;
        }
        sAnim.Keep("move");
        Object.ScaleX = startLocal * flip;
        Object.Advance(new(-flip * moveSpeed * GameTime.Delta, 0));
    }
}
