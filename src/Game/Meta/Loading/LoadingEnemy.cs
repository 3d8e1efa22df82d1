namespace Ronno.Game;

/// <summary>The figure that paces to and fro on the loading screen.</summary>
public sealed class LoadingEnemy : Component
{
    private const float Speed = 80;

    private float from;
    private float to;

    /// <summary>The local x at which it turns back.</summary>
    public required float posX { get; init; }

    protected override void FirstFrame() => (from, to) = (posX, Object.LocalX);

    protected override void Frame()
    {
        Object.LocalX = Object.LocalX.Towards(to, Speed * GameTime.Delta);
        if (Object.LocalX == to)
        {
            Object.Mirror();
            (from, to) = (to, from);
        }
    }
}
