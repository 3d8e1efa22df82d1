/*
 * Splits a boxer's life between Step, which turns, walks, touches and looks for stomps, and Frame,
 * which picks the clip, drives the temper and plays the death. The two meet in isDie and in the
 * body's sideways speed: whatever kills it only sets isDie, and Frame then calls Die each frame
 * until the figure has faded and the bounty is paid. Stomps and fireballs both go through TakeHit,
 * but only a stomp that it survives starts the blink.
 */
namespace Ronno.Game;

/// <summary>
/// A boxer that goes after the hero and takes three stomps or fireballs. Every few seconds of walking it flies into a frenzy,
/// in which it outruns him and its fists hurt.
/// </summary>
public sealed class EBoxer : Component
{
    private const float PunchRange = 1.5f;
    private const string animIdle = "idle", animWalk = "walk", animHit = "punch", animDie = "die";

    private static readonly HeroFan Stomp = new(0, 1.2f, [0.35f, 0.2f, 0, -0.2f, -0.25f]);

    private Temper temper = new(calmSeconds: 3, crazySeconds: 5);

    public required Rig sAnim { get; init; }
    public required Body rig { get; init; }
    public required Collider box { get; init; }
    public required SceneObject gLHand { get; init; }
    public required SceneObject gRHand { get; init; }
    public required LayerSet lmMap { get; init; }
    public required LayerSet lmPlayer { get; init; }

    /// <summary>How near the hero must be for it to act.</summary>
    public required float distanceWPlayer { get; init; }

    /// <summary>
    /// Holds until the temper first swings; after that it is one of the two speeds below.
    /// </summary>
    public float speed { get; private set; } = 1.5f;
    public int totalHit { get; private set; } = 3;
    public bool isCrazy => temper.isCrazy;
    public bool isDie { get; private set; }

    /// <summary>Dazed by a stomp: it neither hurts nor can be stomped.</summary>
    public bool isBlink { get; private set; }

    private static float normalSpeed => 0.7f * GameData.playerSpeed;

    /// <summary>
    /// With a playerSpeed of 4 this gives 4.8 against a calm 2.8. Both are read only at a swing, so
    /// a change of playerSpeed shows at the next one.
    /// </summary>
    private static float crazySpeed => 1.2f * GameData.playerSpeed;

    public void Moving()
    {
        // It coasts over the last unit.
        if (Play.DistanceToHero(Object) >= 1)
        {
            rig.VelocityX = -Object.FlipTowardsHero * speed;
        }
        bool isHitPlayer = Object.FeelsAhead(reach: 0.6f, height: 0.3f, lmPlayer);
        if (isHitPlayer || Play.HeroPast(Object) == 0)
        {
            rig.Velocity = Vector2.Zero;
        }
        // The contact is judged last because the call itself deals with the hero; while dazed it
        // must not be reached.
        if (isHitPlayer && !isBlink && HeroContact.HurtShieldFirst() == HeroHit.Shielded)
        {
            isDie = true;
        }
    }

    public void ActiveCrazyState()
    {
        if (temper.Swings())
        {
            gLHand.Active = gRHand.Active = isCrazy;
            speed = isCrazy ? crazySpeed : normalSpeed;
            sAnim.Show("steam", isCrazy);
        }
        // It throws punches at close range even when calm, but a swing into frenzy is what
        // switches the fists on.
        sAnim.Keep(isCrazy || Vector2.Distance(Position, Play.Hero.Position) <= PunchRange ? animHit : animWalk);
    }

    /// <summary>One frame of its death.</summary>
    public void Die()
    {
        isDie = true;
        (rig.Velocity, rig.GravityScale) = (Vector2.Zero, 0);
        // Gravity has to be off by now, or the body would drop through the floor without its
        // collider.
        box.Enabled = false;
        sAnim.Keep(animDie);
        if (sAnim.FadeAway(towards: 0.1f, goneAt: 0.2f))
        {
            Object.PayBounty();
        }
    }

    public void FlipX(int flip) => Object.ScaleX = flip;

    public void ChangeLayerID(int layerID) => gLHand.Layer = gRHand.Layer = layerID;

    public void Blink() => Run(Wait(Flicker.BlinkStep));

    public IEnumerable<Wait> Wait(float seconds)
    {
        isBlink = true;
        // Boxer_Hand asks only about isDie, so during the daze it is this layer that keeps the
        // fists from hurting.
        ChangeLayerID(Layers.Dead);
        foreach (var phase in Flicker.Phases(sAnim, Flicker.BlinkPhases, seconds))
        {
            yield return phase;
            if (isDie)
            {
                // Leaves isBlink set and the fists on the dead layer, so a dying boxer does not
                // become active again.
                yield break;
            }
        }
        isBlink = false;
        ChangeLayerID(Layers.BoxerPart);
    }

    protected override void Step()
    {
        var hero = Play.Hero;
        if (hero.IsDead || isDie)
        {
            return;
        }
        FlipX(Object.FlipTowardsHero);
        if (Play.DistanceToHero(Object) > distanceWPlayer)
        {
            return;
        }
        bool isCanMove = Object.FeelsBelow(ahead: 0.65f, depth: 0.8f, lmMap);
        if (isCanMove)
        {
            Moving();
        }
        else
        {
            rig.VelocityX = 0;
            sAnim.Keep(animIdle);
        }
        // Moving may just have killed either of them, so both are checked again. The blink keeps
        // one landing from counting in several steps.
        if (!hero.grounded && !hero.IsDead && !isBlink && !isDie && Stomp.Finds(Object, lmPlayer))
        {
            hero.JumpEnemy();
            TakeHit();
            if (!isDie)
            {
                Blink();
            }
        }
    }

    protected override void Frame()
    {
        if (isDie)
        {
            Die();
        }
        else if (rig.VelocityX != 0)
        {
            ActiveCrazyState();
        }
        else if (sAnim.Current == animWalk)
        {
            // Only the walk gives way to idle; a boxer stopped against the hero goes on punching.
            sAnim.Play(animIdle);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Bullet)
        {
            // Without its tag, the fireball's second collider costs no second hit.
            other.Object.Tag = Tags.Untagged;
            other.Get<Bullet>()?.Explode();
            SoundBase.PlaySound(SoundBase.killed_by_bullet);
            TakeHit();
        }
        else if (other.Object.Has<SnailNew>())
        {
            isDie = true;
        }
    }

    // Each hit leaves a mark, so the player can count them.
    private void TakeHit()
    {
        totalHit--;
        sAnim.Show(totalHit == 2 ? "plaster" : "bump", true);
        // Adds to isDie and never clears it, since a shield or a snail can kill with hits left.
        // From 3, the hits leave 2 with a plaster, 1 with a bump, then 0 and death.
        isDie |= totalHit <= 0;
    }
}
