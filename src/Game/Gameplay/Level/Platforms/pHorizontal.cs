namespace Ronno.Game;

/// <summary>A shuttle that bounces between two limits, the same distance either side of where it starts.</summary>
public sealed class pHorizontal : Component
{
    private const float WakeDistance = 15;

    private float middle;

    /// <summary>-1 while it travels left, 1 while it travels right.</summary>
    private float issRound;

    public enum TypeMove { left, right, none }

    /// <summary>Half the run.</summary>
    public required float posX { get; init; }
    public required float speedMove { get; init; }

    /// <summary>The way it sets off.</summary>
    public required TypeMove typeMove { get; init; }

    protected override void FirstFrame()
    {
        middle = Object.X;
        issRound = typeMove switch { TypeMove.left => -1, TypeMove.right => 1, _ => 0 };
    }

    protected override void Frame()
    {
        if (typeMove == TypeMove.none || Play.DistanceToHero(Object) >= WakeDistance)
        {
            return;
        }
        issRound = Object.X <= middle - posX ? 1 : Object.X >= middle + posX ? -1 : issRound;
        Object.X += issRound * speedMove * GameTime.Delta;
    }
}
