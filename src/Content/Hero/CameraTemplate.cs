namespace Ronno.Content;

/// <summary>The level's camera with its two walls. The left one is solid; the right one only becomes so in a boss arena.</summary>
public static class CameraTemplate
{
    private const float WallHeight = 30;

    public static Template Level { get; } = new("Camera", rig =>
    {
        var camera = rig.AddChild("Lens").Add(new Camera());
        rig.LocalPosition = new(camera.HalfWidth, -camera.HalfHeight);
        rig.Add(new CameraFollow
        {
            mainCamera = camera,
            boxLeft = AddWall(rig, "boxLeft", thickness: 1, isTrigger: false),
            boxRight = AddWall(rig, "boxRight", thickness: 0.4f, isTrigger: true),
        });
    });

    private static SceneObject AddWall(SceneObject rig, string name, float thickness, bool isTrigger)
    {
        var wall = rig.AddChild(name);
        (wall.Tag, wall.Layer) = (Tags.CameraBorder, Layers.CameraBorder);
        wall.Add(new BoxCollider { Size = new(thickness, WallHeight), IsTrigger = isTrigger, Material = SurfaceMaterial.Slippery });
        return wall;
    }
}
