namespace Ronno.Engine;

/// <summary>Shows a visual of the world, such as a rig or particles, on the canvas. It keeps its own tint.</summary>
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
            visual.Draw(list);
        }
    }
}
