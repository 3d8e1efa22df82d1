namespace Ronno.Engine;

/// <summary>The eye on the world: the view is centred on its object and has the shape of the screen.</summary>
public sealed class Camera : Component
{
    public const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The camera that woke last.</summary>
    public static Camera? Main { get => field.IfAlive(); private set; }

    /// <summary>Wakes first, so that every other component can find it.</summary>
    public override int Order => int.MinValue;

    public float HalfHeight { get; set; } = 3.5f;
    public float HalfWidth => HalfHeight * Aspect;
    public Rgba Background { get; set; } = Rgba.Black;
    public Rect View => Rect.Around(Position, 2 * new Vector2(HalfWidth, HalfHeight));

    public Vector2 ToCanvas(Vector2 world) => Vector2.Transform(world, View.Onto(Screen.Area));

    public Vector2 ToWorld(Vector2 canvas) => Vector2.Transform(canvas, Screen.Area.Onto(View));

    protected override void Wake() => Main = this;
}
