namespace Ronno.Engine;

/// <summary>A cancelled touch was taken away, by a loss of focus, rather than lifted: it must not count as a click.</summary>
public enum TouchPhase { Began, Held, Ended, Cancelled }

/// <summary>A finger, or the mouse with its button down, in this frame. Positions are on the canvas.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int Mouse = 0;

    /// <summary>The number of the press that put it down, counted as <see cref="Input.PressesReported"/> counts.</summary>
    public long Press { get; init; }

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Held;
}
