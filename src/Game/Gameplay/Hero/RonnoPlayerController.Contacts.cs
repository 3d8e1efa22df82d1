using System.Runtime.CompilerServices;

namespace Ronno.Game;

// Telling a stomp from a contact. What each kind of enemy makes of either is in HeroEncounters.
public sealed partial class RonnoPlayerController
{
    private const float StompBounce = 6.5f;

    private bool checkHitGrounded;
    private bool checkHitUp;
    private SceneObject? gEnemyCollision;

    public required LayerSet lmEnemy { get; init; }

    /// <summary>Set by a boss while it flashes from a hit: the hero passes through it meanwhile.</summary>
    public bool chekHitBoss { get; set; }

    /// <summary>The bounce off a stomped enemy. With the shield he falls straight through.</summary>
    public void JumpEnemy() => Bounce(StompBounce);

    /// <summary>The downward test: whatever is under his feet is stomped.</summary>
    public void CheckHitDown()
    {
        foreach (var tip in FootProbeTips(HeroProbes.Current.Stomp))
        {
            if (EnemyAlong(Position, tip) is { } enemy)
            {
                CheckDownEnemy(enemy);
                return;
            }
        }
    }

    public void CheckDownEnemy(SceneObject gEnemy)
    {
        if (!IsDead)
        {
            HeroEncounters.Stomp(this, gEnemy);
        }
    }

    /// <summary>The body test: an enemy that touches him in the air.</summary>
    public void CheckHitUp()
    {
        var probes = HeroProbes.Current;
        var touched = EnemyAcross(0) ?? EnemyAcross(probes.UpperLine) ?? EnemyAcross(probes.MiddleLine)
            ?? EnemyAlong(Position, Position + new Vector2(0, probes.Up));
        if (touched is not null)
        {
            HeroEncounters.TouchInAir(this, touched);
        }

        SceneObject? EnemyAcross(float height) =>
            EnemyAlong(Position + new Vector2(-probes.Left, height), Position + new Vector2(probes.Right, height));
    }

    /// <summary>The side test: an enemy that touched him while he stood on the ground.</summary>
    public void CheckHitAhead()
    {
        if (gEnemyCollision.IfAlive() is { } enemy && !immotal)
        {
            HeroEncounters.TouchOnGround(this, enemy);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.Object.Tag.Contains(Tags.Enemy) && !other.Object.Tag.Contains(Tags.Boss))
        {
            return;
        }
        if (grounded)
        {
            checkHitGrounded = true;
            gEnemyCollision = other.Object;
        }
        else
        {
            checkHitUp = true;
        }
    }

    protected override void TriggerLeft(Collider other)
    {
        checkHitGrounded = checkHitUp = false;
        gEnemyCollision = null;
    }

    private void TestForEnemies()
    {
        if (!grounded && !immotal && !chekHitBoss)
        {
            CheckHitDown();
            if (checkHitUp)
            {
                CheckHitUp();
            }
        }
        if (checkHitGrounded)
        {
            isFly = false;
            CheckHitAhead();
        }
    }

    private void Bounce(float velocity)
    {
        if (!GameData.playerHasSheild)
        {
            rig2d.Velocity = new(0, velocity);
        }
    }

    private SceneObject? EnemyAlong(Vector2 from, Vector2 to) => Physics.LineCast(from, to, lmEnemy)?.Object;

    /// <summary>The ends of the three probes below him: straight down, ahead and behind.</summary>
    private InlineArray3<Vector2> FootProbeTips(float depth)
    {
        var tips = default(InlineArray3<Vector2>);
        float facing = MathF.Sign(Object.ScaleX);
        tips[0] = Position + new Vector2(0, -depth);
        tips[1] = Position + new Vector2(HeroProbes.Ahead * facing, -depth);
        tips[2] = Position + new Vector2(-HeroProbes.Behind * facing, -depth);
        return tips;
    }
}
