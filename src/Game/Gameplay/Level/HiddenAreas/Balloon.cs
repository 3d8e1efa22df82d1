namespace Ronno.Game;

/// <summary>The balloon that a crate calls. It waits there until the hero boards, then lifts him to the sky area.</summary>
public sealed class Balloon : Component
{
    private const float HoverHeight = 2;
    private const float ArrivalSpeed = 4;

    /// <summary>It is gone once it is this far above where it first appeared.</summary>
    private const float Ceiling = 2;

    private Vector2 vCurPos;

    public required SceneObject seat { get; init; }
    public bool isMoveStart { get; private set; }
    public bool isMoveUp { get; private set; }

    /// <summary>Calls the balloon to a crate; false if it has already flown.</summary>
    public bool Call(Vector2 crate)
    {
        Object.Active = true;
        if (!isMoveUp)
        {
            GameData.balloonPos = crate;
            Object.X = crate.X;
            isMoveStart = true;
        }
        return !isMoveUp;
    }

    protected override void FirstFrame() => vCurPos = Position;

    protected override void Frame()
    {
        if (isMoveStart)
        {
            Object.Y = Object.Y.Towards(GameData.balloonPos.Y + HoverHeight, ArrivalSpeed * GameTime.Delta);
        }
        if (isMoveUp)
        {
            Need<Body>().Velocity = new(0, GameData.flySpeed);
        }
        Object.Active = Object.Y < vCurPos.Y + Ceiling;
    }

    protected override void TriggerEntered(Collider other)
    {
        var hero = Play.Hero;
        if (other.Object.Tag != Tags.Hero || hero.IsDead || isMoveUp)
        {
            return;
        }
        Play.Controller.gameState = GameController.GAME_STATE.MOVE;
        hero.BoardBalloon(seat.Position);

        // Gravity takes the same bite out of both their speeds, so he stays in the basket.
        Need<Body>().GravityScale = hero.rig2d.GravityScale;
        (isMoveStart, isMoveUp) = (false, true);
        GameData.enterPos = Position;
    }
}
