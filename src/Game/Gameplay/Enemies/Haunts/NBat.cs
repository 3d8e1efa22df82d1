namespace Ronno.Game;

/// <summary>A bat that waits for the hero, swoops once through the place where he stands, and is gone.</summary>
public sealed class NBat : EnemyBase
{
    /// <summary>How much further than the mirror image of its start the swoop ends, and how much higher.</summary>
    private const float Overshoot = 7, Climb = 5;

    private Vector2 startPos;
    private float localStart;
    private float maxHeight;
    private float posCamCheck;
    private float lastY = 100;
    private float flip = 90;
    private bool meetPlayer;
    private bool hopping;

    public required Rig anim { get; init; }
    public float disTarget { get; set; } = 6;

    /// <summary>The mean horizontal speed of the swoop.</summary>
    public float speed { get; set; } = 2;

    /// <summary>A boss has let it loose: it swoops at once, wherever the hero is.</summary>
    public bool batBoss { get; set; }

    private bool SeesHero => Play.DistanceToHero(Object) < disTarget;

    public void CheckFlip() => Object.ScaleX = localStart * Object.FlipTowardsHero;

    /// <summary>Tilts it by its bearing from the world's origin: a quarter turn less until it first climbs.</summary>
    public void RotationBat()
    {
        if (!SeesHero && !GameData.IsBossMap)
        {
            return;
        }
        if (Object.Y > lastY)
        {
            flip = -1;
        }
        Object.Rotation = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(Object.X), Object.Y)) - flip;
        lastY = Object.Y;
    }

    /// <summary>Another way to swoop: an arc that dips below the hero on the way to a point.</summary>
    public IEnumerable<Wait> ParabolMove(Vector2 dest, float time)
    {
        if (hopping)
        {
            yield break;
        }
        hopping = true;
        var start = Position;
        for (float t = 0; t <= maxHeight / 2 && Object.Y < posCamCheck + 2 && !dieEnemy; t += GameTime.Delta / time)
        {
            Position = Geometry.Arc(start, dest, -(maxHeight + 1), t);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(1);
        Vanish();
    }

    protected override void FirstFrame()
    {
        (startPos, localStart) = (Position, Object.ScaleX);
        maxHeight = MathF.Abs(Object.Y - Play.Hero.Object.Y);
        posCamCheck = Camera.Main!.View.Top;
        this.Listen(EventID.YetiDie, Vanish);
    }

    protected override void Frame()
    {
        if (!meetPlayer && !dieEnemy && (batBoss || SeesHero))
        {
            Swoop();
        }
    }

    protected override void OnDeath()
    {
        Object.KillTweens();
        anim.Play("die");
        LeavePlay();
    }

    private void Swoop()
    {
        meetPlayer = true;
        CheckFlip();
        anim.Play("move");
        var prey = Play.Hero.Position;
        Vector2 away = new(2 * prey.X - startPos.X + (startPos.X < prey.X ? Overshoot : -Overshoot), startPos.Y + Climb);
        Object.TweenPath([prey, away], MathF.Abs(away.X - startPos.X) / speed, curved: true).Then(Vanish);
    }

    private void Vanish() => Object.Active = false;
}
