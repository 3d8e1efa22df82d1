namespace Ronno.Game;

/// <summary>The motion of something that rises to one height and sinks to another, over and over. It starts upwards.</summary>
public struct UpAndDown()
{
    public bool isMoveUp { get; private set; } = true;

    /// <summary>Moves an object by one frame's worth.</summary>
    public void Move(SceneObject o, float bottom, float top, float speed)
    {
        isMoveUp = o.Y <= bottom || (isMoveUp && o.Y < top);
        o.Y += (isMoveUp ? speed : -speed) * GameTime.Delta;
    }
}
