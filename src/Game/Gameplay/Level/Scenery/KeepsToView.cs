namespace Ronno.Game;

/// <summary>Holds its object in the middle of the view.</summary>
public sealed class KeepsToView : Component
{
    protected override void LateFrame() => Position = Play.Camera.Position;
}
