namespace Ronno.Game;

/// <summary>Ronno himself. His motion writes the body's velocity directly; only gravity is left to physics.</summary>
public sealed partial class RonnoPlayerController : Component
{
    private const int SkinDays = 30;

    public enum PlayerState { NORMAL, MOVE_LEFT, MOVE_RIGHT, SIT_DOWN, MOVE_TO_CASTE, MOVE_DOWN, DIE }

    public static RonnoPlayerController? Instance { get => field.IfAlive(); private set; }

    public required Body rig2d { get; init; }
    public required BoxCollider _boxCollision { get; init; }
    /// <summary>The trigger at his feet.</summary>
    public required CircleCollider circle2D { get; init; }
    /// <summary>The visible body, which carries the trigger that enemies and items know him by.</summary>
    public required SceneObject playerBody { get; init; }
    public required Rig meshBodyPlayer { get; init; }
    public required PlayerAnimatiorController animator { get; init; }
    public required FunctionItem item { get; init; }
    public required PlayerDie playerDie { get; init; }
    public required TestControllEditor testControll { get; init; }
    public required CloundMap cloundMap { get; init; }

    public MapHidden hiddenMap => cloundMap.mapHidden;

    public required SurfaceMaterial pmCurmaterial { get; init; }
    public required SurfaceMaterial pmStayMotor { get; init; }

    /// <summary>Bubbles, on while he swims.</summary>
    public required Particles ps_ { get; init; }

    /// <summary>The rig parts that dress him: the hat, its two pictures, and the coat and hat of the Christmas skin.</summary>
    public required string spriteHat { get; init; }
    public required string hatNormal { get; set; }
    public required string hatBomb { get; init; }
    public required (string Coat, string Hat) newNoel { get; init; }

    /// <summary>Death is final for the scene: nothing changes the state after it.</summary>
    public PlayerState playerState
    {
        get;
        set => field = field == PlayerState.DIE ? field : value;
    }

    /// <summary>He slides down the flag pole or walks into the castle on his own.</summary>
    public bool isAutoMove { get; set; }

    /// <summary>The level is won: nothing hurts him any more.</summary>
    public bool isMoveToCastle { get; set; }

    /// <summary>He is on his way through a trunk, behind the scenery and deaf to the controls.</summary>
    public bool IsInScenery { get; private set; }

    public float curGravity { get; private set; }

    public bool IsDead => playerState == PlayerState.DIE;

    private static bool MayWearChristmasSkin =>
        GameData.UnlockPexo2Noel && (Clock.SteadyNow - GameData.UnlockPexo2NoelTime).Days <= SkinDays;

    public void SetHatNormal() => meshBodyPlayer.Swap(spriteHat, hatNormal);

    public void SetHatBomb() => meshBodyPlayer.Swap(spriteHat, hatBomb);

    /// <summary>Makes him a weightless ghost behind the scenery for the trip through a trunk, or solid again after it.</summary>
    public void PassIntoScenery(bool passing)
    {
        IsInScenery = passing;
        isJump = false;
        meshBodyPlayer.SortingLayer = passing ? SortingLayer.Default : SortingLayer.RonnoPlayer;
        meshBodyPlayer.SortingOrder = passing ? -1 : 0;
        ShieldImage.Active = !passing && GameData.playerHasSheild;
        rig2d.GravityScale = passing ? 0 : curGravity;
        rig2d.Velocity = Vector2.Zero;
        _boxCollision.IsTrigger = passing;
        circle2D.Enabled = !passing;
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        curGravity = rig2d.GravityScale;
        if (MayWearChristmasSkin)
        {
            meshBodyPlayer.Show(newNoel.Coat, true);
            hatNormal = newNoel.Hat;
        }
        meshBodyPlayer.Swap(spriteHat, GameData.playerCanShoot ? hatBomb : hatNormal);
    }

    protected override void FirstFrame()
    {
        GameData.playerSpeed = speed;
        ShieldImage.Active = GameData.playerHasSheild;
        if (GameData.HasPower)
        {
            item.SetPlayerHasMush();
        }
        else
        {
            item.SetPlayerNormal();
        }
        FillBulletPool();
    }

    protected override void Frame()
    {
        UpdateAction();
        if (isFly)
        {
            PlayerFly();
        }
        if (!IsDead && GameTime.Delta > 0)
        {
            StepJump();
        }
        Play.Camera.UpdateCameraPos();
    }

    private void UpdateAction()
    {
        grounded = FindsGround();
        if (IsDead || Play.Controller.gameState == GameController.GAME_STATE.PAUSE)
        {
            return;
        }
        DeActiveShield();
        DeActiveImmotalState(InvulnerableSeconds);
        TestForEnemies();
        animator.EnableFireBalls(GameData.playerCanShoot);
        if (!IsDead)
        {
            FilterCollisions();
        }
    }
}
