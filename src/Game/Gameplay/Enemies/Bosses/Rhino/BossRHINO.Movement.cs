/*
 * Steers the rhino: Step calls Act while the fight is on, and Act looks for a wall ahead and hands
 * the result to Trot or Rage. Rage picks Prance on level 30 and otherwise Charge, which is left to
 * the angry kind. They run through Move, whose direction follows ScaleX, so FlipRHINO is all that
 * a turn takes.
 */
namespace Ronno.Game;

// The three ways in which it runs. Which one depends on its kind and on the level.
public sealed partial class BossRHINO
{
    private const int TrottingLevel = 10;
    private const int PrancingLevel = 30;
    private const float WallProbeHeight = 0.3f;
    private const float WallReach = 0.9f;
    private const float AngryWallReach = 1;
    private const float JumpUpRest = 0.3f;

    private float curGravity;
    private bool isBeginAtt;

    /// <summary>It has reared up since its last turn.</summary>
    private bool check;

    public required LayerSet lmMap { get; init; }
    public required float moveSpeed { get; init; }

    /// <summary>The angry kind stands until the hero is this many whole units away, then turns round.</summary>
    public float dis4Attack { get; init; }

    private bool FacesLeft => Object.ScaleX > 0;

    public void FlipRHINO()
    {
        Object.Mirror();
        check = false;
    }

    private void Act()
    {
        bool angry = bossType == BOSS_TYPE.RHINO_ANGRI;
        float reach = angry ? AngryWallReach : WallReach;
        var hitWall = Physics.LineCast(Object.Ahead(0, WallProbeHeight), Object.Ahead(reach, WallProbeHeight), lmMap);
        if (angry || GameData.level == PrancingLevel)
        {
            Rage(hitWall);
        }
        else if (GameData.level == TrottingLevel)
        {
            Trot(hitWall);
        }
    }

    private void Trot(CastHit? hitWall)
    {
        if (hitWall is { } wall && !wall.Object.Tag.Contains(Tags.Block))
        {
            FlipRHINO();
        }
        Move();
    }

    private void Rage(CastHit? hitWall)
    {
        if (hitWall is not null)
        {
            // This step only turns; the velocity follows in the next one, whereas Trot turns and
            // moves at once.
            FlipRHINO();
        }
        else if (GameData.level == PrancingLevel)
        {
            Prance();
        }
        else if (isBeginAtt || (int)Vector2.Distance(Position, Play.Hero.Position) == (int)dis4Attack)
        {
            // Both distances lose their fraction: with dis4Attack 6, anything from 6 to just under
            // 7 starts the charge, but 5.9 does not. From then on isBeginAtt keeps it going at any
            // distance.
            Charge();
        }
    }

    private void Charge()
    {
        if (!isBeginAtt)
        {
            isBeginAtt = true;
            FlipRHINO();
        }
        if (FacesLeft)
        {
            RunOn(curGravity);
            return;
        }
        Move();
        PlayAnimation(attack, false);
        bossState = BOSS_STATE.ATTACK;
    }

    private void Prance()
    {
        if (FacesLeft)
        {
            RunOn(curGravity);
            return;
        }
        Move();
        rig.GravityScale = 0;
        // RunOn ends JUMP_UP while the hero may still be past, so check is what limits it to one
        // rearing until FlipRHINO clears it.
        if (bossState != BOSS_STATE.JUMP_UP && Play.HeroPast(Object) > 0 && !check)
        {
            (bossState, check) = (BOSS_STATE.JUMP_UP, true);
            PlayAnimation(jumpUp, false);
            // The duration is read only after jumpUp has been started, so that the wait fits that
            // clip.
            After(sAnim.Duration + JumpUpRest, () => RunOn(gravity: 1));
        }
    }

    private void RunOn(float gravity)
    {
        rig.GravityScale = gravity;
        Move();
        PlayAnimation(run, false);
        bossState = BOSS_STATE.RUN;
    }

    private void Move() => rig.VelocityX = -Object.ScaleX * moveSpeed;
}
