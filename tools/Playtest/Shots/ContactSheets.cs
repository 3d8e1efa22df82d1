/*
 * Lays out cells of art or posed rigs on as many pages as they need, each page one picture in the
 * album. The three entry points differ only in how they gather cells; Lay then picks a grid, zooms
 * each cell to fit and writes its label beneath. A cell's bounds are measured when it is made but
 * its Draw runs later, so whatever it draws must keep its pose until then.
 */
namespace Ronno.Playtest;

/// <summary>Labelled grids of art and rigs, a page to a picture.</summary>
internal static class ContactSheets
{
    /// <summary>
    /// A multiple of Moments (96 = 16 x 6), so that no page break in OfClips falls within a clip.
    /// </summary>
    private const int CellsOnAPage = 96;
    private const int Moments = 6;
    private const float LabelHeight = 14;
    private const float LargestZoom = 2.5f;

    private static readonly Rgba[] Paper = [Rgba.Hex(0xb7d9e8), Rgba.Hex(0xa9cfe0)];
    private static readonly TextStyle Label = new(9, Rgba.Hex(0x24323b));

    /// <summary>Something to show: the room it needs around its pivot, in SVG units, and how to draw it zoomed.</summary>
    private sealed record Cell(string Label, Rect Bounds, Action<DrawList, Vector2, float> Draw);

    public static void OfArt(List<string> prefixes, Album album) => Lay(album, oneScale: false, cells:
    [
        .. Names("art", ".svg", prefixes).Select(Sprite.Named).Select(sprite => new Cell(
            sprite.Name,
            sprite.Bounds,
            (list, pivot, zoom) =>
                list.Picture(sprite, Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(pivot), Rgba.White))),
    ]);

    public static void OfRigs(List<string> prefixes, Album album) =>
        Lay(album, oneScale: false, cells: [.. Names("rigs", ".rig", prefixes).Select(name => Posed(name, new Rig(name)))]);

    public static void OfClips(string name, Album album)
    {
        var cells = new Rig(name).ClipNames.SelectMany(clip => Enumerable.Range(0, Moments).Select(moment =>
        {
            // Each moment needs a rig of its own, because the drawing comes later and a shared one
            // would show only the last pose.
            var rig = new Rig(name);
            // Runs from 0 to 5 / 5.1, about 0.98, so the last picture stops just short of the
            // clip's end.
            float progress = moment / (Moments - 0.9f);
            rig.Freeze(clip, progress);
            return Posed($"{clip} {progress * rig.Duration:0.00}s", rig);
        })).ToList();
        // Every cell gets the union of all bounds, so the pivot sits at the same spot in each and
        // movement shows between neighbours. Columns in multiples of Moments start each clip on a
        // new row.
        var all = cells.Select(cell => cell.Bounds).Aggregate((a, b) => a.Union(b));
        Lay(album, [.. cells.Select(cell => cell with { Bounds = all })], oneScale: true, columnStep: Moments);
    }

    private static List<string> Names(string folder, string extension, List<string> prefixes)
    {
        // Strips folder, separator and extension, so "art/tree.svg" becomes "tree". No prefixes at
        // all means every name.
        var names = Assets.List(folder, "*" + extension).Select(file => file[(folder.Length + 1)..^extension.Length])
            .Where(name => prefixes.Count == 0 || prefixes.Exists(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        return names.Count > 0
            ? names
            : throw new UsageException($"nothing in {folder} starts with {string.Join(" or ", prefixes)}");
    }

    private static Cell Posed(string label, Rig rig)
    {
        var holder = new SceneObject(label);
        holder.Add(rig);
        // The bounds are taken here, while the holder still stands at the origin at its first
        // scale; drawing moves and zooms it.
        return new(label, BoundsOf(rig), (list, pivot, zoom) =>
        {
            // The page's world is the canvas at a hundredth of the size.
            list.Space = DrawSpace.World;
            holder.Position = pivot / Sprite.ArtPerUnit;
            holder.Scale = new(zoom);
            list.Line(holder.Position - new Vector2(0.1f, 0), holder.Position + new Vector2(0.1f, 0), 0.01f, Label.Colour);
            rig.Draw(list);
            // Lay writes the label and the following cells to the same list in canvas units.
            list.Space = DrawSpace.Canvas;
        });
    }

    /// <summary>The box around a rig's painted pixels in its present pose, and its pivot.</summary>
    private static Rect BoundsOf(Rig rig)
    {
        // A throwaway list collects the rig's sprites, and the painted area of each is brought
        // into SVG units. The small box that seeds the union keeps the size above zero, which Zoom
        // divides by.
        var list = new DrawList();
        list.Begin(Rect.Around(Vector2.Zero, Screen.Size), Rgba.Black);
        rig.Draw(list);
        return list.Commands.ToArray().Where(command => command.Sprite is not null)
            .Select(command => Rasteriser.Paint(command.Sprite!, 1).Area.Transformed(command.Transform).Scaled(Sprite.ArtPerUnit))
            .Aggregate(Rect.Around(Vector2.Zero, Vector2.One), (all, part) => all.Union(part));
    }

    private static void Lay(Album album, List<Cell> cells, bool oneScale, int columnStep = 1)
    {
        foreach (var page in cells.Chunk(CellsOnAPage))
        {
            var largest = page.Select(cell => cell.Bounds.Size).Aggregate(Vector2.Max);
            Vector2 CellSize(int across) => Screen.Size / new Vector2(across, (page.Length + across - 1) / across);
            // Tries each allowed column count and keeps the one with the largest zoom. When cells
            // have their own scales, a square stands in for the art; its size does not matter, as
            // the zooms are only compared.
            int columns = Enumerable.Range(1, page.Length).Select(count => count * columnStep)
                .MaxBy(across => Zoom(CellSize(across), oneScale ? largest : new(1000)));
            var size = CellSize(columns);

            var list = new DrawList { Space = DrawSpace.Canvas };
            Rect Box(int i) => new(i % columns * size.X, Screen.Height - (i / columns + 1) * size.Y, size.X, size.Y);
            for (int i = 0; i < page.Length; i++)
            {
                list.Solid(Box(i), Matrix3x2.Identity, Paper[(i % columns + i / columns) % 2]);
            }
            foreach (var (i, cell) in page.Index())
            {
                float zoom = MathF.Min(LargestZoom, Zoom(size, oneScale ? largest : cell.Bounds.Size));
                // Bounds are relative to the pivot, so a centre 40 units above it at zoom 2 puts
                // the pivot 80 below the middle. The half label height lifts the art clear of the
                // text.
                cell.Draw(list, Box(i).Centre + new Vector2(0, LabelHeight / 2) - cell.Bounds.Centre * zoom, zoom);
                // Shrinks the text just enough for a long label to fit the width of its cell.
                var style = Label with { Size = MathF.Min(Label.Size, size.X / Typeface.Width(cell.Label, 1)) };
                list.Text(cell.Label, Box(i) with { Height = LabelHeight }, Matrix3x2.Identity, style);
            }
            album.Take(list);
        }
    }

    /// <summary>
    /// The tighter side decides, less 6% for a margin: art of 100 x 100 in a cell of 200 x 114 gets
    /// 0.94 x min(2, 1) = 0.94.
    /// </summary>
    private static float Zoom(Vector2 cell, Vector2 art) => 0.94f * MathF.Min(cell.X / art.X, (cell.Y - LabelHeight) / art.Y);
}
