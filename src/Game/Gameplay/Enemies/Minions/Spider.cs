/*
 * Takes a spider round a loop of bobbing, dying and returning, with die as the switch that Step
 * and the hit tests read. A fireball, a shielded hero or the DieBossSpider event leads to
 * SpiderHurt, which lets go of the body, shuts off box and thread, and schedules SpawnEnemySpider.
 * That method puts them back and clears die, so the two must undo each other's changes.
 */
namespace Ronno.Game;

/// <summary>A boss with spiders hanging in its arena.</summary>
public interface ISpiderBoss
{
    /// <summary>The fight has begun.</summary>
    bool checkMeetPlayer { get; }
}

/// <summary>A spider that bobs on its thread during its boss's fight, and comes back some time after each death.</summary>
public sealed class Spider : Component
{
    private const float BobDepth = 3.5f;
    private const float FadeSeconds = 2.2f;
    private const float DropDepth = 5, DropSeconds = 2;
    private const float ReturnSeconds = 6;

    /// <summary>A hero this far above its middle is stomping it, not running into it.</summary>
    private const float StompHeight = 0.4f;

    private Vector2 startPos;
    private UpAndDown bobbing = new();

    public required ISpiderBoss boss { get; init; }
    public required Rig anim { get; init; }
    public required Body rb { get; init; }
    public required BoxCollider box { get; init; }
    public required float speedMove { get; init; }
    public bool die { get; private set; }

    private SceneObject Thread => Object.Children[0];

    public void SpiderHurt()
    {
        // A second hit during the fall would start the tweens again and schedule another return.
        if (die)
        {
            return;
        }
        die = true;
        rb.Kind = BodyKind.Dynamic;
        box.Enabled = Thread.Active = false;
        Object.Layer = Layers.Default;
        anim.Play("die");
        Tween.Value(Object, 1, 0, FadeSeconds, alpha => anim.Alpha = alpha);
        Object.TweenY(Object.Y - DropDepth, DropSeconds);
        After(ReturnSeconds, SpawnEnemySpider);
    }

    public void SpawnEnemySpider()
    {
        // After the usual 6 seconds both tweens have run out, but on an earlier call they would go
        // on moving and fading a living spider.
        Object.KillTweens();
        die = false;
        (rb.Kind, rb.GravityScale, rb.Velocity) = (BodyKind.Kinematic, 0, Vector2.Zero);
        // It returns 0.3 above startPos, the top of its bobbing range, which reaches down to 3.5
        // below.
        Position = startPos + new Vector2(0, 0.3f);
        box.Enabled = Thread.Active = true;
        Object.Layer = Layers.Enemy;
        anim.Play("run");
        (anim.Tint, anim.SortingOrder) = (Rgba.White, 4);
    }

    protected override void FirstFrame()
    {
        startPos = Position;
        this.Listen(EventID.DieBossSpider, SpiderHurt);
        // This switches a pair of layers, not one spider: whatever is on the enemy layer passes
        // through the map until the setting is undone on destruction.
        Physics.SetCollides(Layers.Map, Layers.Enemy, false);
        WhenDestroyed(() => Physics.SetCollides(Layers.Map, Layers.Enemy, true));
    }

    protected override void Step()
    {
        if (!die && boss.checkMeetPlayer)
        {
            bobbing.Move(Object, startPos.Y - BobDepth, startPos.Y, speedMove);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (die)
        {
            return;
        }
        if (other.Get<Bullet>() is { } fireball)
        {
            fireball.Explode();
            SpiderHurt();
        }
        else if (other.Object.Tag == Tags.Hero && other.Object.Y < Object.Y + StompHeight
            && HeroDamage.Apply() == HeroHit.Shielded)
        {
            // The height is tested before damage is applied, so a stomp never costs the hero
            // anything here: with the spider at 2, a hero at 2.5 is left alone.
            SpiderHurt();
        }
    }
}
