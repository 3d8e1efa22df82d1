namespace Ronno.Content;

/// <summary>The planks that platforms are made of, in any length.</summary>
public static class Decks
{
    public const string Sturdy = "platforms/deck";
    public const string Rotten = "platforms/rotten";
    public const string Striped = "platforms/trapdoor";

    public const float Thickness = 0.32f;

    /// <summary>The end pieces cover this much of each end.</summary>
    private const float EndLength = 0.1f;

    /// <summary>Its top is level with ground in the same row.</summary>
    public static Seat Flush => Seat.Ceiling(Thickness / 2);

    /// <summary>Makes an object a solid plank around its pivot, and returns the child that holds its pictures.</summary>
    public static SceneObject Lay(SceneObject platform, float width, string look = Sturdy)
    {
        Solidify(platform, new(width, Thickness));
        var picture = platform.AddChild("Picture");
        var middle = Show(picture.AddChild("Middle"), look);
        middle.TiledSize = new(width - 2 * EndLength, middle.Sprite!.WorldSize.Y);
        middle.Object.LocalY = middle.Sprite.WorldBounds.Centre.Y;
        Show(picture.AddChild("Right", width / 2), $"{look}-end");
        Show(picture.AddChild("Left", -width / 2), $"{look}-end").FlipX = true;
        return picture;
    }

    public static void Solidify(SceneObject platform, Vector2 size, Vector2 offset = default)
    {
        (platform.Tag, platform.Layer) = (Tags.Platform, Layers.Platform);
        platform.Add(new BoxCollider { Size = size, Offset = offset });
    }

    public static SpriteView Show(SceneObject o, Sprite sprite, int depth = Depth.Block) =>
        o.Add(new SpriteView(sprite) { SortingOrder = depth });

    /// <summary>A post or a rope from one height of the world down to below the view, behind the ground.</summary>
    public static void Upright(SceneObject parent, Sprite sprite, float x, float top)
    {
        float length = top + (Grid.Rows + 1) * Grid.Tile;
        var upright = parent.AddChild("Upright");
        upright.Position = new(x, top - length / 2);
        upright.Add(new SpriteView(sprite)
        {
            TiledSize = new(sprite.WorldSize.X, length),
            SortingLayer = SortingLayer.Scenery,
            SortingOrder = 1,
        });
    }
}
