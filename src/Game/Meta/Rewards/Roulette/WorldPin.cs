namespace Ronno.Game;

/// <summary>Keeps a piece of a canvas over a place in the world, and hides it, keys and all, while that is out of view.</summary>
public sealed class WorldPin : Component
{
    public required SceneObject Place { get; init; }
    public required SceneObject Pinned { get; init; }

    /// <summary>After the camera has moved.</summary>
    public override int Order => int.MaxValue;

    protected override void LateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Pinned.Active = camera.View.Contains(Place.Position);
            Pinned.Position = camera.ToCanvas(Place.Position);
        }
    }
}
