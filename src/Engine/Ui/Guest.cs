namespace Ronno.Engine;

/// <summary>
/// Shows a visual of the world, such as a rig or particles, on the canvas. Its own tint is kept, and the fades, zooms and
/// greying of the widgets above it apply on top, as they do to pictures.
/// </summary>
public sealed class Guest : Widget
{
    private readonly Visual visual;

    public Guest(Visual visual)
    {
        this.visual = visual;
        visual.DrawnByOwner = true;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Look look)
    {
        if (visual is { IsRunning: true, Visible: true })
        {
            int first = list.Commands.Length;
            visual.Draw(list);
            list.Restyle(first, look);
        }
    }
}
