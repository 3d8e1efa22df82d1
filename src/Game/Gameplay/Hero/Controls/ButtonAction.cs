namespace Ronno.Game;

/// <summary>Tells which control placed in the world, if any, lies under the pointer.</summary>
public sealed class ButtonAction : Component
{
    private static readonly string[] Names = ["ButtonJump", "ButtonUp", "ButtonDown", "ButtonLeft", "ButtonRight", "ButtonShoot"];

    public string? CastRay()
    {
        var point = Play.Camera.mainCamera.ToWorld(Input.MousePosition);
        return Physics.LineCast(point, point, LayerSet.All)?.Object.Name is { } name && Names.Contains(name) ? name : null;
    }
}
