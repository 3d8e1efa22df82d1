namespace Ronno.Game;

// Running, jumping, swimming, crouching and the balloon flight.
public sealed partial class RonnoPlayerController
{
    private const float SwimSpeedShare = 0.6f;
    private const float SwimStroke = 2;
    private const float WaterGravity = 0.3f;
    private const float FlightCeiling = 1.2f;

    /// <summary>The least upward slope of a surface's normal that still counts as floor.</summary>
    private const float FloorNormal = 0.5f;
    private const float LevelNormal = 0.99f;

    private float jumpTimeCounter;
    public bool isJump;
    private bool isRight = true;
    private long lastFloorContact = -1;
    private long lastRun;

    public required LayerSet lmPlatform { get; init; }

    /// <summary>The upward velocity that he keeps while the jump is held, for at most <see cref="jumpTime"/> seconds.</summary>
    public float jumpForce { get; init; } = 10;
    public float jumpTime { get; init; } = 0.35f;
    public float jumpTrampoline_ { get; init; } = 14;

    public float speed { get; set; } = 1.5f;

    public bool grounded { get; private set; }

    public bool isSit { get; private set; }

    /// <summary>The balloon is carrying him up to the sky area.</summary>
    public bool isFly { get; set; }

    /// <summary>The controls may run and turn him.</summary>
    public bool IsSteerable => !IsInScenery && !isAutoMove && !isFly;

    private static bool IsLevelOver => Play.Controller.gameState is GameController.GAME_STATE.GAMEOVER or GameController.GAME_STATE.WIN;

    public static bool InUnderWaterMap() => GameData.inSecretMap && GameData.typeUnderMap == MapLevel.TypeMapHidden.UNDER_WATER_MAP;

    public bool isGrounded() => grounded;

    /// <summary>Runs left (-1) or right (1), or stops (0).</summary>
    public void MovePlayer(float dirX)
    {
        if (IsDead || Play.Controller.gameState == GameController.GAME_STATE.PAUSE)
        {
            return;
        }
        CheckWhereToFace(dirX);
        if (isSit)
        {
            PlayerSit(true);
            return;
        }
        RunAt(speed * dirX * (InUnderWaterMap() ? SwimSpeedShare : 1));
    }

    internal void RunAt(float velocity)
    {
        lastRun = GameTime.Frame;
        rig2d.VelocityX = velocity;
        animator.SetSpeed(velocity != 0 && (grounded || !InUnderWaterMap()) ? 1 : 0);
    }

    public void CheckWhereToFace(float dirX)
    {
        if (isFly)
        {
            return;
        }
        if (dirX == 0)
        {
            testControll.MoveCancel();
        }
        else
        {
            isRight = dirX > 0;
        }
        Object.ScaleX = MathF.CopySign(Object.ScaleX, isRight ? 1 : -1);
        Play.Hud.imgLeft.Active = dirX < 0;
        Play.Hud.imgRight.Active = dirX > 0;
    }

    public void PlayerMoveRight() => SetMoveState(PlayerState.MOVE_RIGHT);

    /// <summary>The jump button went down.</summary>
    public void MrOnPointerDown()
    {
        Play.Controller.checkhitSnail = false;
        if (IsLevelOver || isMoveToCastle || isAutoMove || IsInScenery
            || playerState is PlayerState.MOVE_TO_CASTE or PlayerState.SIT_DOWN or PlayerState.DIE)
        {
            return;
        }
        Play.Hud.imgJump.Active = true;
        CheckJumpOrSwim();
    }

    /// <summary>The jump button came up, which cuts the jump short.</summary>
    public void MrOnPointerUp()
    {
        Play.Hud.imgJump.Active = false;
        isJump = false;
    }

    public void CheckJumpOrSwim()
    {
        if (InUnderWaterMap())
        {
            CallSwimAction();
        }
        else if (grounded)
        {
            CallJumpAction();
        }
    }

    public void CallJumpAction()
    {
        Object.SetParent(null);
        if (GameData.level != 0)
        {
            SoundBase.PlaySound(SoundBase.jump);
        }
        jumpTimeCounter = jumpTime;
        isJump = true;
        grounded = false;
    }

    public void CallSwimAction()
    {
        Object.SetParent(null);
        rig2d.VelocityY = SwimStroke;
    }

    public void JumpTrampoline()
    {
        SoundBase.PlaySound(SoundBase.trampoline_jump);
        isJump = false;
        rig2d.VelocityY = jumpTrampoline_;
    }

    /// <summary>Called every frame while the down button is held, so a running hero crouches as soon as he stops.</summary>
    public void Sit_ButtonDown()
    {
        if (isSit || IsDead)
        {
            return;
        }
        hiddenMap.SitDown();
        Play.Hud.imgDown.Active = true;
        if (rig2d.VelocityX == 0)
        {
            PlayerSit(true);
        }
    }

    public void Sit_ButtonUp()
    {
        Play.Hud.imgDown.Active = false;
        if (isSit)
        {
            PlayerSit(false);
        }
    }

    public void PlayerSit(bool isSitdown)
    {
        isSit = isSitdown;
        animator.EnableSitDown(isSitdown);
        playerState = isSitdown ? PlayerState.SIT_DOWN : PlayerState.NORMAL;
    }

    public void BoardBalloon(Vector2 seat)
    {
        Object.SetParent(null);
        Position = seat;
        (isFly, isJump) = (true, false);
        rig2d.Velocity = Vector2.Zero;
    }

    public void PlayerFly()
    {
        rig2d.Velocity = new(0, GameData.flySpeed);
        if (Object.Y >= FlightCeiling)
        {
            isFly = false;
            cloundMap.MoveToSecretMap();
        }
    }

    protected override void ContactBegan(Contact contact) => NoteFloor(contact);

    protected override void ContactStayed(Contact contact) => NoteFloor(contact);

    private void NoteFloor(Contact contact)
    {
        if (contact.Normal.Y > FloorNormal && lmPlatform.Contains(contact.Collider.Object.Layer))
        {
            lastFloorContact = GameTime.Frame;

            // His soles have no friction, so a shove or a slide down a slope would otherwise carry him on for ever.
            if (contact.Normal.Y > LevelNormal && IsSteerable && GameTime.Frame - lastRun > 1)
            {
                rig2d.VelocityX = 0;
            }
        }
    }

    private void SetMoveState(PlayerState state)
    {
        if (playerState != PlayerState.MOVE_TO_CASTE)
        {
            playerState = state;
        }
    }

    // The slanted probes reach past his sides, so they only accept surfaces that face up: otherwise he could jump his way
    // up any wall. On the very lip of a ledge they all miss, and only the contact knows that he stands.
    private bool FindsGround()
    {
        foreach (var tip in FootProbeTips(HeroProbes.Current.Ground))
        {
            if (Physics.LineCast(Position, tip, lmPlatform) is { Normal.Y: > FloorNormal, Collider.IsTrigger: false })
            {
                return true;
            }
        }
        return lastFloorContact == GameTime.Frame || (GameTime.Delta == 0 && grounded);
    }

    private void StepJump()
    {
        isJump &= jumpTimeCounter > 0;
        if (isJump && rig2d.Kind != BodyKind.Kinematic)
        {
            // The move buttons run after this and put the horizontal velocity back.
            rig2d.Velocity = new(0, jumpForce);
            jumpTimeCounter -= GameTime.Delta;
        }

        bool underWater = InUnderWaterMap() && !IsInScenery;
        if (underWater)
        {
            rig2d.GravityScale = WaterGravity;
        }
        bool airborne = !grounded && !IsInScenery;
        ps_.Object.Active = underWater && airborne;
        animator.EnableSwim(underWater && airborne);
        animator.EnableJump(!underWater && airborne && !GameData.playerCanShoot);
        animator.EnableJumpWBall(!underWater && airborne && GameData.playerCanShoot);
    }
}
