/*
 * Ends the hero's run once: Die records the place, announces the death, strips his powers and sets
 * the game over, then starts the hop that drops him out of the level. PlayerJumpDie plays over the
 * following frames, while CountForOffers updates the stored counters and flags at once. The die
 * flag is never cleared here, so later calls do nothing.
 */
namespace Ronno.Game;

/// <summary>The hero's death: the single way in for everything that kills him.</summary>
public sealed class PlayerDie : Component
{
    private const float ShockSeconds = 0.5f;
    private const float HopSeconds = 0.55f;
    private const float HopLength = 2.2f;

    public static PlayerDie? Instance { get => field.IfAlive(); private set; }

    public float jumpDieHeight { get; init; } = 1.5f;

    public bool die { get; private set; }

    public void Die()
    {
        var hero = Play.Hero;
        // ReachFlag sets isMoveToCastle, so nothing can kill him between the flag pole and the
        // castle.
        if (die || hero.isMoveToCastle || Play.Controller.IsWon)
        {
            return;
        }
        GameData.posDie = hero.Position;
        // Set before the event goes out, so that a listener that calls Die again stops at the
        // guard.
        die = true;
        this.PostEvent(EventID.DiePlayer);
        hero.testControll.MoveCancel();
        hero.playerState = RonnoPlayerController.PlayerState.DIE;
        hero.animator.EnableDie(true);
        hero.animator.PlayDieNormal();
        // The blinking of an invulnerable spell may have left the mesh hidden at this moment.
        hero.meshBodyPlayer.Visible = true;
        hero.ps_.Object.Active = hero.ShieldImage.Active = false;
        hero.SetHatNormal();
        GameData.ClearPowers();
        Play.Controller.gameState = GameController.GAME_STATE.GAMEOVER;
        Object.Tag = Tags.Untagged;
        Run(PlayerJumpDie());
        CountForOffers();
    }

    /// <summary>Switches his colliders off, so that he falls out of the level.</summary>
    public void EnableBoxPlayer()
    {
        foreach (var collider in Object.GetAllBelow<Collider>())
        {
            collider.Enabled = false;
        }
    }

    public IEnumerable<Wait> PlayerJumpDie()
    {
        yield return Wait.Seconds(ShockSeconds);
        EnableBoxPlayer();
        Object.SetParent(null);
        var body = Play.Hero.rig2d;
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector2.Zero;
        var start = Position;
        for (float t = 0; t < 1;)
        {
            yield return Wait.NextFrame;
            t = MathF.Min(1, t + GameTime.Delta / HopSeconds);
            // Half a sine wave: at t = 0.5 he is 1.1 to the left and, by default, 1.5 up; at t = 1
            // he is 2.2 to the left and back at his starting height.
            Position = start + new Vector2(-HopLength * t, float.SinPi(t) * jumpDieHeight);
        }
        body.Kind = BodyKind.Dynamic;
        // The slope of that sine at t = 1, about -8.6 with the default height, so the fall carries
        // on at the speed of the hop.
        body.VelocityY = -MathF.PI * jumpDieHeight / HopSeconds;
    }

    protected override void Wake() => Instance = this;

    private static void CountForOffers()
    {
        var data = GameDataController.Instance;
        if (GameData.level == RemoteConfigManager.GetLong(Constants.POPUP_VIP_FRIST_LEVEL)
            && data.GetCanShowPopupVIP() == 0 && !data.IsNewDaySince(data.GetTimeWinLevel()))
        {
            GameData.canShowPopupVIP = true;
        }
        // The present death counts too: with 2 stored and a limit of 3, the test below passes now.
        int deaths = data.GetCountDieShowStarerPack() + 1;
        data.SetCountDieShowStarerPack(deaths);
        if (!data.IsNewDaySince(data.GetStartTime()) && deaths >= GameData.dieNumberPopupStarterPack
            && RemoteConfigManager.GetBool(Constants.POPUP_STARTERPACK_LOSE_APPEAR) && data.GetCanShowPopupStarterPack() == 0)
        {
            GameData.canShowPopupStarter = true;
        }
        data.AddCountDieShowHidden(GameData.level, 1);
    }
}
