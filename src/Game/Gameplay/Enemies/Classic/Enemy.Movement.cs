/*
 * Act calls FrogStep for frogs and Move for the other kinds that walk or slide. Move checks the
 * floor, picks the layer and passes standing walkers to Walk, while shells only look for
 * obstacles. Turning changes flip and the x scale together, and Walk takes its direction from
 * flip, so a turn shows in the velocity set right after it. Overlaps with other enemies arrive as
 * triggers and are settled in Meet.
 */
namespace Ronno.Game;

// Walking, turning and hopping.
public sealed partial class Enemy
{
    private const float FloorReach = 0.5f;
    private const float StandingReach = 0.35f;

    /// <summary>How far a bumped block must raise a walker to knock it out; less is the ground settling.</summary>
    private const float FatalLift = 0.05f;

    private const float FrogSittingReach = 0.45f;
    private const float FrogHeldGravity = 10;
    private const float ShortestFrogRest = 1.5f, LongestFrogRest = 2;

    private static readonly LayerSet Floors = LayerSet.Of(Layers.Map);
    private static readonly LayerSet Walls = LayerSet.Of(Layers.Map, Layers.Platform);
    private static readonly Vector2 FrogHop = new(2.5f, 3);

    private float timeToJump;

    /// <summary>The end of the wall probe. Without one it never turns at a wall.</summary>
    public SceneObject? groundCheck1 { get; set; }

    /// <summary>The end of the ledge probe. Without one it walks off ledges.</summary>
    public SceneObject? trCheckMoveBack { get; set; }

    /// <summary>
    /// No hit means no floor under the tip. Only the Map layer counts as floor here, whereas the
    /// wall probe also sees platforms.
    /// </summary>
    private bool AtLedge => trCheckMoveBack is { } tip && Physics.LineCast(Position, tip.Position, Floors) is null;

    private bool AtWall => Object.Probe(Reach, 0, lmMap) is not null;

    /// <summary>The wall probe.</summary>
    public bool isGround() => groundCheck1 is { } tip && Physics.LineCast(Position, tip.Position, Walls) is not null;

    public void FrogFlip(int flip) => Object.ScaleX = flip;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.Enemy || !IsAlive)
        {
            return;
        }
        // Tested before Enemy, so even a kicked shell turns back from a SnailNew and does not
        // reach Meet.
        if (other.Object.Has<SnailNew>())
        {
            EnemyTurnBack();
        }
        else if (other.Get<Enemy>() is { } enemy)
        {
            Meet(enemy);
        }
    }

    protected override void ContactBegan(Contact contact)
    {
        // Solid contact turns only a worm that touches another worm, both told by their names.
        if (contact.Object.Tag == Tags.Enemy && contact.Object.Name.Contains("worm") && Object.Name.Contains("worm"))
        {
            CheckTurnBack(contact.Object);
        }
    }

    protected override void ContactEnded(Contact contact)
    {
        if (contact.Object.Tag == Tags.Enemy && contact.Object.Get<BoxCollider>() is { } otherBox)
        {
            box.IsTrigger = otherBox.IsTrigger = false;
        }
    }

    private void Meet(Enemy other)
    {
        if (IsKicked)
        {
            other.Die2();
            // Die2 leaves turboBoots alone, so the question still has its answer after the other's
            // death. Two kicked shells destroy each other, and the second one's own trigger then
            // stops at IsAlive.
            if (other.IsKicked)
            {
                Die2();
            }
        }
        else if (GivesWay && other.GivesWay)
        {
            CheckTurnBack(other.Object);
        }
    }

    /// <summary>
    /// The "or" joins the two states inside the pattern, so the EWormCopy test applies to both. A
    /// shell in BOOTS does not give way.
    /// </summary>
    private bool GivesWay => turboBoots is TURBOR_BOOTS.NORMAL or TURBOR_BOOTS.DEACTIVE && !Object.Has<EWormCopy>();

    private void Move()
    {
        // The "or" binds the two kinds here too: a BOSS or WALK enemy with no floor within
        // FloorReach does nothing until it lands.
        if (enemyType is ENEMY_TYPE.BOSS or ENEMY_TYPE.WALK && Object.Probe(0, -FloorReach, lmMap) is null)
        {
            return;
        }
        if (turboBoots != TURBOR_BOOTS.NORMAL)
        {
            TurnAtObstacles(probes: armorType != ARMOR_TYPE.NO);
            return;
        }

        // This probe is shorter than the one above. A walker whose floor lies 0.4 below its origin
        // passes the first check but is not standing, so it joins the airborne layer and does not
        // walk.
        bool standing = Object.Probe(0, -StandingReach, lmMap) is not null;
        JoinLayer(standing ? Layers.Enemy : Layers.AirborneEnemy);
        if (standing && enemyType == ENEMY_TYPE.WALK)
        {
            Walk();
        }
    }

    private void Walk()
    {
        TurnAtObstacles(probes: armorType != ARMOR_TYPE.NO || bossType == BOSS_TYPE.MOVE);
        if (bossType != BOSS_TYPE.MOVE)
        {
            return;
        }
        if (canMove && flip != 0)
        {
            // Only the sign of flip matters: flip 1 at a speed of 0.7 gives -0.7, which is to the
            // left. The vertical speed is cleared too.
            rig.Velocity = new(-MathF.Sign(flip) * fishSpeed, 0);
        }
        // placedHeight is taken once, in FirstFrame. A walker placed at 2.00 is knocked out above
        // 2.05.
        if (Object.Y > placedHeight + FatalLift)
        {
            Die2();
        }
    }

    private void TurnAtObstacles(bool probes)
    {
        // A kicked shell skips the ledge probe and so shoots over edges, but walls still turn it.
        if ((haveBoots == HAVE_BOOTS.YES && AtWall) || (probes && (isGround() || (!IsKicked && AtLedge))))
        {
            EnemyTurnBack();
        }
    }

    /// <summary>
    /// The hero's foot trigger only finds enemies on the layer of those that stand. A dropped worm never leaves it.
    /// </summary>
    private void JoinLayer(int layer)
    {
        if (Object.Layer == layer || Object.Has<EWormCopy>())
        {
            return;
        }
        Object.Layer = layer;
        if (FirstChild is { } child)
        {
            child.Layer = layer;
            child.Get<CircleCollider>()?.IsTrigger = false;
        }
    }

    private void FrogStep()
    {
        if (totalHit < 1)
        {
            return;
        }
        bool sitting = Object.Probe(0, -FrogSittingReach, lmMap) is not null;
        if (Physics.LineCast(Object.Ahead(1), Object.Ahead(1, -1.2f), lmMap) is null)
        {
            // Nowhere to land: it stays, or drops out of its hop.
            rig.Velocity = Vector2.Zero;
            rig.GravityScale = FrogHeldGravity;
        }
        else
        {
            (rig.Kind, rig.GravityScale) = (BodyKind.Dynamic, 1);
            if (sitting && Object.Layer != Layers.Dead)
            {
                WaitToHop();
            }
        }
        // It turns only while sitting, so it keeps its facing throughout a hop.
        if (sitting)
        {
            FrogFlip(Object.FlipTowardsHero);
        }
        anim.Set("jump", !sitting);
    }

    private void WaitToHop()
    {
        if (AtWall || Physics.LineCast(Object.Ahead(0.3f, -0.2f), Object.Ahead(1.5f, -0.2f), lmEnemy) is not null)
        {
            // The heavy gravity holds it down while the way is blocked. The rest time is kept, and
            // FrogStep puts gravity back to 1 on its next step with ground ahead.
            rig.GravityScale = FrogHeldGravity;
            return;
        }
        timeToJump += GameTime.Delta;
        // The limit is drawn anew in each step, so the hop tends to come soon after 1.5 seconds
        // and no later than about 2.
        if (timeToJump >= Dice.Between(ShortestFrogRest, LongestFrogRest))
        {
            // With FlipTowardsHero at 1 the impulse is (-2.5, 3), up and to the left.
            rig.AddImpulse(FrogHop with { X = -Object.FlipTowardsHero * FrogHop.X });
            timeToJump = 0;
        }
    }
}
