/*
 * Runs in two phases split by isOutOfBlock. While it is false, Step lifts the mushroom by hand;
 * leaving a Block's trigger hands it to physics, and from then on Frame calls Slide for as long as
 * the hero lives. Being eaten puts it back at its first position and switches it off, and
 * OnDisabled restores the kinematic trigger state that the next rise needs.
 */
namespace Ronno.Game;

/// <summary>The mushroom that makes the hero big. It grows out of its block, then slides along and turns at walls.</summary>
public sealed class Mush : Component
{
    private const float SproutSpeed = 0.2f;
    private const float SproutHeight = 1.8f;
    private const float SlideSpeed = 1.5f;
    private const float FallGravity = 1.5f;
    private const float WallReach = 0.2f;
    private const float GroundReach = 0.3f;

    private Vector2 vCurrentPos;
    private Vector2 vDes;
    private bool isOutOfBlock;
    private int heading = 1;

    public required LayerSet layerMap { get; init; }
    public required Body rig { get; init; }
    public required CircleCollider circle { get; init; }

    public void HideMush()
    {
        // Goes back before switching off, because OnEnabled measures the next rise from the
        // current position.
        Position = vCurrentPos;
        Object.Active = false;
    }

    public void MushTurnBack()
    {
        // The heading steers and the scale's sign only mirrors the picture, so both must change
        // together.
        heading = -heading;
        Flip(-Object.ScaleX, 1);
    }

    public void Flip(float flip_, float x) => Object.ScaleX = x * flip_;

    public bool isGround() => Probe(new Vector2(0, -GroundReach)) is not null;

    /// <summary>One push after a moment, for a mushroom that did not come out of a block.</summary>
    public IEnumerable<Wait> StartMove()
    {
        yield return Wait.Seconds(0.5f);
        Slide(gravityInTheAir: 2.5f, turnsAtCrates: true);
    }

    /// <summary>Pops the mushroom up through whatever it is stuck in.</summary>
    public IEnumerable<Wait> Test()
    {
        circle.IsTrigger = true;
        rig.Velocity = new Vector2(0, SlideSpeed);
        yield return Wait.NextFrame;
        circle.IsTrigger = false;
    }

    protected override void OnEnabled()
    {
        vDes = Position + new Vector2(0, SproutHeight);
        isOutOfBlock = false;
    }

    protected override void OnDisabled()
    {
        rig.Kind = BodyKind.Kinematic;
        circle.IsTrigger = true;
    }

    protected override void FirstFrame() => vCurrentPos = Position;

    protected override void Step()
    {
        if (!isOutOfBlock)
        {
            // The rise normally ends on leaving the block, not here; a mushroom that gets to vDes
            // first just waits there.
            Position = Position.Towards(vDes, SproutSpeed * GameTime.Delta);
        }
    }

    protected override void Frame()
    {
        if (isOutOfBlock && !Play.Hero.IsDead)
        {
            Slide(FallGravity, turnsAtCrates: false);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        // Checking Active keeps a mushroom that is already eaten from paying out twice.
        if (other.Object.Tag != Tags.HeroBody || Play.Hero.IsDead || !Object.Active)
        {
            return;
        }

        HideMush();
        Play.Hero.item.GiveMushroom();
        GameData.scores += Need<ScoreObject>().score;
        SoundBase.PlaySoundOnWake(SoundBase.acEatMush, Play.Hero.Need<RonnoAction>().audio);
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other.Object.Tag == Tags.Block && Object.Active)
        {
            isOutOfBlock = true;
            rig.Kind = BodyKind.Dynamic;
            circle.IsTrigger = false;
        }
    }

    private static bool IsCrate(SceneObject o) => o.Children.Count > 0 && o.Children[0].Has<BonusBlock>();

    private void Slide(float gravityInTheAir, bool turnsAtCrates)
    {
        if (!isGround())
        {
            rig.GravityScale = gravityInTheAir;
            return;
        }

        // With turnsAtCrates false, a wall whose first child is a BonusBlock does not turn it.
        if (Probe(new Vector2(heading * WallReach, 0)) is { } wall && (turnsAtCrates || !IsCrate(wall)))
        {
            MushTurnBack();
        }

        // Uses the heading after any turn: meeting a wall while going right gives a velocity of
        // -1.5 in the same call. In the air the velocity is left alone.
        rig.GravityScale = 1;
        rig.Velocity = new Vector2(heading * SlideSpeed, 0);
    }

    private SceneObject? Probe(Vector2 reach) => Physics.LineCast(Position, Position + reach, layerMap)?.Object;
}
