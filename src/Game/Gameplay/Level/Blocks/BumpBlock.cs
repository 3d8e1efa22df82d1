namespace Ronno.Game;

/// <summary>
/// The underside of a block, which feels the hero's head. Its parent, the holder, is the block as seen and stood on: it
/// hops when bumped, and is switched off once the hero has left it behind.
/// </summary>
public abstract class BumpBlock : Component
{
    private const float BumpHeight = 0.3f;
    private const float BumpSpeed = 2.5f;

    private Vector2 curPos;
    private bool falling;

    /// <summary>A bump is under way.</summary>
    public bool isMoveBlock;

    /// <summary>What the block's contents count for in the level's tally.</summary>
    public abstract int Worth { get; }

    protected SceneObject Holder => Object.Parent!;

    protected abstract float SwitchOffDistance { get; }

    protected override void FirstFrame() => curPos = Holder.Position;

    protected override void Frame()
    {
        if (isMoveBlock)
        {
            Bump();
        }

        if (Play.HasLeftBehind(Holder, SwitchOffDistance))
        {
            Holder.Active = false;
        }
    }

    /// <summary>A hop without the travel: up at once, and back after a moment.</summary>
    protected IEnumerable<Wait> Jolt(float seconds)
    {
        Holder.Y = curPos.Y + BumpHeight;
        yield return Wait.Seconds(seconds);
        Holder.Position = curPos;
    }

    /// <summary>One frame of the hop.</summary>
    protected virtual void Bump()
    {
        var target = falling ? curPos : curPos + new Vector2(0, BumpHeight);
        Holder.Position = Holder.Position.Towards(target, BumpSpeed * GameTime.Delta);
        if (Holder.Position == target)
        {
            isMoveBlock = !falling;
            falling = !falling;
        }
    }

    /// <summary>A mushroom for a small hero, the shooting power for a big one.</summary>
    protected void ReleasePowerUp()
    {
        if (GameData.playerHasMush)
        {
            InitObject.instance!.InitBomb(Position);
        }
        else
        {
            InitObject.instance!.InitMush(Position);
        }
    }

    /// <summary>Brings the level's balloon to this block; false if it has already flown.</summary>
    protected bool CallBalloon() => Play.Controller.gBalloon!.Need<Balloon>().Call(Position);

    protected void ReleaseCoin()
    {
        SoundBase.PlaySoundOnWake(SoundBase.acCoin);
        RonnoAction.instance!.InitCoinFromBlock(Position);
    }
}
