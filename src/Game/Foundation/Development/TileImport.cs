namespace Ronno.Game.Quobix;

/// <summary>The settings for bringing in a tile map that was exported as JSON. The game itself reads level files.</summary>
public sealed class TileImport : Component
{
    public Vector2 sliceOffset { get; init; }
    public Vector2 slicePadding { get; init; }
    public int orderInLayer { get; init; } = -10;
    public int layerDistance { get; init; } = 10;
    public string? tilemapJSON { get; init; }
}

/// <summary>An exported tile map: its size in tiles, the size of a tile, and its layers.</summary>
public sealed record TileImportMap(int tileswide, int tileshigh, int tilewidth, int tileheight, LayerRefs[] layers);

/// <summary>One layer of an exported tile map.</summary>
public sealed record LayerRefs(int number, TileRefs[] tiles, string name = "");

/// <summary>One cell of a layer: which tile it shows, and which way round.</summary>
public sealed record TileRefs(int rot, int tile, bool flipX, int y, int index, int x);
