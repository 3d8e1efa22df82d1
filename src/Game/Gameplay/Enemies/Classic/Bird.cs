/*
 * Frame moves the flier by moveDir, bobbing or patrolling around the position stored in
 * FirstFrame, as long as the hero is near and alive. Life, hits, body and animation belong to the
 * Enemy on the same object, and both classes change them. Hits on a spider come through
 * SpiderHurt, which Enemy.StopFlying also calls, while KnockOut drops the flier. Both set moveDir
 * to NORMAL, after which Frame returns early and leaves the body to physics.
 */
namespace Ronno.Game;

/// <summary>
/// Moves a flying <see cref="Enemy"/>: it bobs on the spot, or patrols and drops eggs. A hanging spider bobs too.
/// </summary>
public sealed class Bird : Component
{
    public enum MOVE_DIR { UP_DOWN, LEFT_RIGHT, NORMAL }

    public enum TypeEnemy { BIRD, BEE }

    public const float BobHeight = 2;

    private const float TurnMargin = 0.5f;
    private const float EggDistance = 2.5f;
    private const float DeadGravity = 10;
    private const float SpiderGravity = 15;
    private const float SpiderFadeSeconds = 2.2f;
    private const float SpiderGoneSeconds = 0.5f;

    private Vector2 vCurrentPos;
    private int posEggFallDown;
    /// <summary>
    /// Counts the frames in a row spent over the egg column, so that one crossing drops one egg.
    /// </summary>
    private int dragAgain;
    private UpAndDown bobbing = new();
    private bool isMoveLeft = true;
    private Grace grace;

    public required Enemy enemy { get; init; }
    public TypeEnemy type { get; init; }
    public bool isSpider { get; init; }
    public Template? gEgg { get; init; }

    /// <summary>NORMAL has stopped for good.</summary>
    public MOVE_DIR moveDir { get; set; }

    /// <summary>How far to the left of its start it patrols.</summary>
    public float posX { get; set; }

    public bool isInGround { get; private set; }
    public bool isDie { get; private set; }

    /// <summary>Dead, or a spider still reeling from a hit.</summary>
    public bool IsHarmless => isDie || !enemy.IsAlive || grace.Holds;

    private float speed => isSpider ? 0.7f : 1;

    /// <summary>One hit on a spider: its thread snaps, and the last hit kills it. Every hit scores.</summary>
    public void SpiderHurt()
    {
        GameData.scores += Get<ScoreObject>()?.score ?? 0;
        grace.Begin();
        // Bobbing has to stop here, or Frame would go on setting the height of a body that should
        // now fall.
        moveDir = MOVE_DIR.NORMAL;
        Object.Children[0].Active = false;
        (enemy.rig.Kind, enemy.rig.GravityScale) = (BodyKind.Dynamic, SpiderGravity);
        // With totalHit at 2, the first hit leaves 1 and the spider falls alive; the second
        // reaches 0 and kills it.
        if (--enemy.totalHit <= 0)
        {
            SpiderDie();
        }
    }

    public void SpiderDie()
    {
        // Also true when the hit came through Enemy.Die, which has set DIE before SpiderHurt runs.
        if (!enemy.IsAlive)
        {
            return;
        }
        enemy.enemyState = Enemy.ENEMY_STATE.DIE;
        enemy.anim.Play("die");
        (Object.Layer, Object.Tag) = (Layers.Default, Tags.Untagged);
        GameData.FadeTo(0, SpiderFadeSeconds, Object);
        After(SpiderGoneSeconds, enemy.SafeRemove);
    }

    /// <summary>The shielded hero has run into it.</summary>
    public void KnockOut()
    {
        // DropFromTheAir does not touch enemyState, so this flag is what stops Frame and makes the
        // flier harmless.
        isDie = true;
        moveDir = MOVE_DIR.NORMAL;
        enemy.DropFromTheAir();
    }

    protected override void FirstFrame()
    {
        vCurrentPos = Position;
        // The cast cuts towards zero: a start at 10.2 gives 7.7 and so column 7.
        posEggFallDown = (int)(vCurrentPos.X - EggDistance);
    }

    protected override void Frame()
    {
        if (!Object.IsNearHero || Play.Hero.IsDead || moveDir == MOVE_DIR.NORMAL || isDie)
        {
            return;
        }
        // Enemy.Wake leaves the animation paused until the hero is near.
        enemy.anim.Paused = false;
        if (Play.Controller.gameState == GameController.GAME_STATE.GAMEOVER)
        {
            if (!enemy.IsAlive)
            {
                (enemy.rig.FreezeX, enemy.rig.GravityScale) = (true, DeadGravity);
            }
        }
        else if (enemy.IsAlive && moveDir == MOVE_DIR.UP_DOWN)
        {
            Bob();
        }
        else if (enemy.IsAlive)
        {
            Patrol();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (Object.Name == "bird" && other.Object.Tag == Tags.Enemy && other.Object.Has<Bird>())
        {
            isMoveLeft = false;
        }
    }

    /// <summary>
    /// Set by the first contact whose normal points up, and not cleared when the contact ends.
    /// </summary>
    protected override void ContactBegan(Contact contact) => isInGround |= contact.Normal.Y > 0;

    private void Bob() => bobbing.Move(Object, vCurrentPos.Y, vCurrentPos.Y + BobHeight, speed);

    private void Patrol()
    {
        float flown = vCurrentPos.X - Object.X;
        // The two margins keep it from flickering at the ends. With posX at 4 it flies left until
        // 3.5 from its start, then right until less than 0.5 remains; in between it keeps its
        // direction.
        isMoveLeft = flown < posX - TurnMargin && (isMoveLeft || flown < TurnMargin);
        Object.ScaleX = isMoveLeft ? 1 : -1;
        Object.X -= Object.ScaleX * speed * GameTime.Delta;

        // The column is tested only on the way back to the right. Column 7 covers x from 7 up to
        // 8, which takes many frames to cross.
        bool overTarget = !isMoveLeft && (int)Object.X == posEggFallDown;
        dragAgain = overTarget ? dragAgain + 1 : 0;
        enemy.anim.Set("isAttack", !overTarget);
        // A BEE patrols the same way but drops nothing.
        if (dragAgain == 1 && type == TypeEnemy.BIRD)
        {
            SoundBase.PlaySound(SoundBase.bird_stone);
            gEgg?.Spawn(Object.Children[0].Position);
        }
    }
}
