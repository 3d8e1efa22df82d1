namespace Ronno.Game;

/// <summary>Records the camera that a canvas belongs to. The canvas has one fixed size, so there is nothing to scale.</summary>
public sealed class CanvasScale : Component
{
    public Camera? mCamera;
}
