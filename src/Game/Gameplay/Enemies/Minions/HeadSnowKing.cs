namespace Ronno.Game;

/// <summary>A boss that throws its own head.</summary>
public interface IHeadThrower
{
    /// <summary>Where the head sets out from.</summary>
    SceneObject posHead { get; }
}

/// <summary>The snow king's head. While shown, it rolls between the edges of the view and counts its bounces.</summary>
public sealed class HeadSnowKing : Component
{
    private const float RollDistance = 14, RollSeconds = 6;
    private const float DegreesPerFrame = 2;

    /// <summary>+1 rolls left, -1 right.</summary>
    private int myFlip;

    public required IHeadThrower snowKing { get; init; }

    /// <summary>The bounces since the king last cleared the count.</summary>
    public int countFlip { get; set; }

    public void MoveHead()
    {
        Object.KillTweens();
        Object.TweenX(Object.X - myFlip * RollDistance, RollSeconds);
    }

    public void RotaHead() => Object.Rotation += DegreesPerFrame * myFlip * GameTime.Scale;

    protected override void OnEnabled()
    {
        myFlip = 1;
        (Object.Position, Object.Rotation) = (snowKing.posHead.Position, snowKing.posHead.Rotation);
        MoveHead();
    }

    protected override void Frame() => RotaHead();

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag.Contains(Tags.CameraBorder))
        {
            myFlip = -myFlip;
            countFlip++;
            MoveHead();
        }
    }
}
