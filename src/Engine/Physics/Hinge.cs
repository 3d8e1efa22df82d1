namespace Ronno.Engine;

/// <summary>Pins one point of its object's body to the world. The body swings about it unless its rotation is frozen.</summary>
public sealed class Hinge : Component
{
    /// <summary>The pinned point, in the object's own space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>How far the body may turn either way from where it was pinned, in degrees; null for full turns.</summary>
    public (float Min, float Max)? Limits { get; init; }

    protected override void OnEnabled() => Object.Need<Body>().Hinge = this;

    protected override void OnDisabled() => Object.Get<Body>()?.Hinge = null;
}
