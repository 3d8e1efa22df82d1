namespace Ronno.Content;

/// <summary>Hollow tree trunks: obstacles in their own right, and the doors of hidden areas.</summary>
public static class Trunks
{
    private const int Width = 2;

    /// <summary>A solid trunk over the spot's cells, with its pivot in their centre.</summary>
    public static SceneObject Build(Spot spot)
    {
        if (spot.Columns != Width)
        {
            throw spot.Error($"must be {Width} cells wide");
        }

        var bounds = spot.Bounds;
        var trunk = spot.Level.Things.AddChild("Trunk", bounds.Centre.X, bounds.Centre.Y);
        trunk.Tag = Tags.Trunk;
        trunk.Layer = Layers.Map;
        trunk.Add(new BoxCollider { Size = bounds.Size - new Vector2(0.08f, 0) });
        for (int row = spot.Rows - 1; row >= 0; row--)
        {
            trunk.AddChild("Bark", 0, bounds.Height / 2 - (row + 0.5f) * Grid.Tile)
                .Add(new SpriteView { Sprite = spot.Theme[row == 0 ? "trunk-top" : "trunk"], SortingOrder = Depth.Trunk });
        }

        return trunk;
    }
}
