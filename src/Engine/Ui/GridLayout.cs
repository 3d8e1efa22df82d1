namespace Ronno.Engine;

/// <summary>Keeps its object's active children in rows of equal cells, and takes the size that they fill.</summary>
public sealed class GridLayout : Widget
{
    /// <summary>The distance from one child to the next, gap included.</summary>
    public required Vector2 Cell { get; init; }

    /// <summary>Cells in a row; by default all children share one.</summary>
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>The landmark of the block of cells that stays on the object.</summary>
    public Anchor Pinned { get; init; } = Anchor.Centre;

    public void Arrange()
    {
        var children = Object.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            count += children[i].Active ? 1 : 0;
        }

        int columns = Math.Clamp(count, 1, Columns);
        Size = Cell * new Vector2(columns, (count + columns - 1) / columns);
        var topLeft = new Vector2(-((int)Pinned % 3), (int)Pinned / 3) * Size / 2;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                children[i].LocalPosition = topLeft + Cell * new Vector2(cell % columns + 0.5f, -(cell / columns + 0.5f));
                cell++;
            }
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void LateFrame() => Arrange();
}
