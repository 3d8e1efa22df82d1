namespace Ronno.Engine;

/// <summary>A pressable that shows its state: it swells under the mouse, sinks when pressed and greys when unusable.</summary>
public sealed class Button : Pressable
{
    private const float PressedZoom = 0.93f;
    private const float HoverZoom = 1.04f;

    /// <summary>Raised for every button, before its own handlers: the place for click sounds.</summary>
    public static event Action<Button>? AnyClicked;

    public bool GreysWhenUnusable { get; set; } = true;

    internal override bool TakesHeldKey(Key key) => false;

    protected internal override void OnClicked()
    {
        AnyClicked?.Invoke(this);
        base.OnClicked();
    }

    protected internal override void Restyle(ref Look look)
    {
        if (!Usable)
        {
            look.Grey |= GreysWhenUnusable;
        }
        else if (IsDown)
        {
            look.Zoom(PressedZoom, Position);
            look.Tint *= new Rgba(0.88f, 0.88f, 0.88f);
        }
        else if (IsHovered)
        {
            look.Zoom(HoverZoom, Position);
        }
    }
}
