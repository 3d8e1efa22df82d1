namespace Ronno.Engine;

/// <summary>
/// An endless row, as on a spinning picker: item n lies n spacings along the content, for every whole n. Slide the content
/// to spin it; left alone, it settles with the nearest item in the middle.
/// </summary>
public sealed class LoopList : Widget
{
    private const int FramesAtRest = 6;
    private const float SettlingStep = 8;

    private readonly List<SceneObject> items = [];
    private readonly List<int> indices = [];
    private Action<SceneObject, int>? fill;
    private float lastX;
    private int restingFrames;
    private bool settled;

    /// <summary>The list has come to rest on this item.</summary>
    public event Action<SceneObject>? Settled;

    public required SceneObject Content { get; init; }

    public required Template Item { get; init; }

    public required float Spacing { get; init; }

    /// <summary>The few objects that take turns to stand for the items in view.</summary>
    public IReadOnlyList<SceneObject> Items => items;

    public int MiddleIndex => (int)MathF.Round(-Content.LocalX / Spacing);

    /// <summary>
    /// Starts the list; <paramref name="fillItem"/> dresses an object as the item of an index, negative ones
    /// too.
    /// </summary>
    public void Begin(Action<SceneObject, int> fillItem)
    {
        fill = fillItem;
        while (items.Count < 2 * (int)MathF.Ceiling(Size.X / Spacing / 2) + 3)
        {
            items.Add(Item.Spawn(Content));
            indices.Add(int.MinValue);
        }
        Recycle();
    }

    protected override void LateFrame()
    {
        if (fill is null)
        {
            return;
        }

        if (Content.LocalX != lastX)
        {
            (restingFrames, settled) = (0, false);
        }
        Recycle();
        if (!settled && ++restingFrames > FramesAtRest)
        {
            float target = -MiddleIndex * Spacing;
            Content.LocalX = Content.LocalX.Towards(target, SettlingStep);
            settled = Content.LocalX == target;
            if (settled)
            {
                Settled?.Invoke(items[SlotOf(MiddleIndex)]);
            }
        }
        lastX = Content.LocalX;
    }

    private int SlotOf(int index) => (index % items.Count + items.Count) % items.Count;

    private void Recycle()
    {
        for (int index = MiddleIndex - items.Count / 2; index <= MiddleIndex + items.Count / 2; index++)
        {
            int slot = SlotOf(index);
            if (indices[slot] != index)
            {
                indices[slot] = index;
                items[slot].LocalX = index * Spacing;
                fill?.Invoke(items[slot], index);
            }
        }
    }
}
