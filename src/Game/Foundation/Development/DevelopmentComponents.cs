namespace Ronno.Game;

/// <summary>Counts the steps for which its object has been touching a block, to watch while tuning collisions.</summary>
public sealed class CheckCollish : Component
{
    public int count { get; private set; }

    protected override void ContactStayed(Contact contact) => count += contact.Object.Tag == Tags.Block ? 1 : 0;

    protected override void ContactEnded(Contact contact) => count = contact.Object.Tag == Tags.Block ? 0 : count;
}

/// <summary>Logs single and double clicks on its object.</summary>
public sealed class DoubleTapControll : Component
{
    private double lastClick = double.NegativeInfinity;

    public float interval { get; init; } = 0.2f;

    public int tap { get; private set; }

    protected override void Wake() => Need<Pressable>().Clicked += CountClick;

    private void CountClick()
    {
        tap = GameTime.RealNow - lastClick <= interval ? tap + 1 : 1;
        lastClick = GameTime.RealNow;
        if (tap <= 2)
        {
            Log.Error(tap == 1 ? "Single Tap" : "Double Tap");
        }
    }
}

/// <summary>Behind a debug button: unlocks one more event level.</summary>
public sealed class TestNextLevel : Component
{
    public void SetTestNextLevel()
    {
        if (GameData.GetLevelUnlock(GameData.NoelSuffix) <= DataLevelNoel.levelUpdate)
        {
            GameData.SetLevelUnlock(1, GameData.NoelSuffix);
        }
    }
}

/// <summary>A movement test: the direction and jump keys set its body's velocity.</summary>
public sealed class Zelko : Component
{
    private const float RunSpeed = 3.5f;
    private const float JumpSpeed = 2;

    protected override void Step()
    {
        var rig = Need<Body>();
        rig.VelocityX = Input.WasPressed(Key.Right) ? RunSpeed : Input.WasPressed(Key.Left) ? -RunSpeed : rig.VelocityX;
        rig.VelocityY = Input.WasPressed(Key.Jump) ? JumpSpeed : rig.VelocityY;
    }
}
