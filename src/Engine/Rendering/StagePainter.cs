/*
 * Collects the drawable visuals from the stage's object tree into a flat list, sorts them back to
 * front and has each draw itself into one shared draw list. Paint runs this whole sequence on each
 * call, and Gather walks the tree recursively to fill the entries that Paint then sorts. Both
 * lists are kept between calls, so a result holds only until the next Paint.
 */
namespace Ronno.Engine;

/// <summary>Turns the stage into a draw list: the world through the main camera, then the canvas.</summary>
public sealed class StagePainter
{
    /// <summary>
    /// 1280 by 720 canvas pixels at 100 per unit give 12.8 by 7.2 world units around the origin.
    /// </summary>
    private static readonly Rect ViewWithoutCamera = Rect.Around(Vector2.Zero, Screen.Size / Sprite.ArtPerUnit);

    private readonly DrawList list = new();
    private readonly List<Entry> entries = [];

    private readonly record struct Entry(int Plane, int Order, int Index, Visual Visual) : IComparable<Entry>
    {
        /// <summary>
        /// List.Sort is not stable, so Index settles ties and keeps equals in tree order.
        /// </summary>
        public int CompareTo(Entry other) => Plane != other.Plane ? Plane.CompareTo(other.Plane)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Index.CompareTo(other.Index);
    }

    /// <summary>The picture as it is now. The same list is filled again by the next call.</summary>
    public DrawList Paint()
    {
        entries.Clear();
        Gather(Stage.Roots);
        entries.Sort();
        list.Begin(Camera.Main?.View ?? ViewWithoutCamera, Camera.Main?.Background ?? Rgba.Black);
        foreach (var (_, _, _, visual) in entries)
        {
            try
            {
                list.Space = visual.Space;
                visual.Draw(list);
            }
            catch (Exception e) when (Log.Survives(e, visual.Object))
            {
            }
        }
        return list;
    }

    private void Gather(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsLive)
            {
                // This skips the children too, since the recursive call below is not reached.
                continue;
            }

            var components = objects[i].Components;
            for (int c = 0; c < components.Count; c++)
            {
                if (components[c] is Visual { IsRunning: true, Visible: true, DrawnByOwner: false } visual)
                {
                    // The maximum puts canvas visuals after every sorting layer.
                    int plane = visual.Space == DrawSpace.Canvas ? int.MaxValue : (int)visual.SortingLayer;
                    entries.Add(new(plane, visual.SortingOrder, entries.Count, visual));
                }
            }
            Gather(objects[i].Children);
        }
    }
}
