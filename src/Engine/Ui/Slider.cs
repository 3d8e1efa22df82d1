namespace Ronno.Engine;

/// <summary>A value shown along a bar. Dragging sets it, unless the slider is unusable and so a plain gauge.</summary>
public sealed class Slider : Pressable
{
    /// <summary>Raised whenever the value changes, by hand or by code.</summary>
    public event Action<float>? Changed;

    public required Picture Bar { get; init; }

    public SceneObject? Knob { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            value = MathF.Max(Min, MathF.Min(value, Max));
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    }

    protected override void LateFrame() => Show();

    protected override void OnEnabled() => Show();

    protected internal override void OnTouch(in Touch touch) =>
        Value = float.Lerp(Min, Max, Object.ToLocalPoint(touch.Position).X / Bar.Size.X + 0.5f);

    private void Show()
    {
        Bar.Fill = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Knob?.LocalX = (Bar.Fill - 0.5f) * Bar.Size.X;
    }
}
