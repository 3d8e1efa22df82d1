namespace Ronno.Game;

/// <summary>A container that empties itself whenever it is hidden.</summary>
public sealed class ClearContent : Component
{
    protected override void OnDisabled() => Object.DestroyChildren();
}
