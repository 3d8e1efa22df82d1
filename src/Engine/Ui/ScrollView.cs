namespace Ronno.Engine;

/// <summary>
/// Slides its content by drag and wheel. The content is authored showing its start (left or top); code may move it too.
/// </summary>
public sealed class ScrollView : Pressable
{
    private const float WheelStep = 90;
    private const float Friction = 0.92f;

    private Vector2 start;
    private float speed;

    /// <summary>The widget that slides; its size says how far.</summary>
    public required Widget Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the content has slid from its start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Object.LocalPosition - start, Onward);
        set => Content.Object.LocalPosition = start + Onward * Math.Clamp(value, 0, Travel);
    }

    private float Travel => MathF.Max(0, Horizontal ? Content.Size.X - Size.X : Content.Size.Y - Size.Y);

    private Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>After layouts, so that the content's size is current.</summary>
    public override int Order => 1;

    internal void Turn(float notches)
    {
        speed = 0;
        Offset -= notches * WheelStep;
    }

    protected override void Wake() => start = Content.Object.LocalPosition;

    protected override void OnDisabled() => speed = 0;

    protected internal override void OnTouch(in Touch touch)
    {
        float moved = Vector2.Dot(touch.Delta, Onward);
        speed = float.Lerp(speed, moved, 0.5f);
        Offset += moved;
    }

    protected override void LateFrame()
    {
        if (!IsDown)
        {
            speed = MathF.Abs(speed) < 0.2f ? 0 : speed * Friction;
            Offset += speed;
        }
    }
}
