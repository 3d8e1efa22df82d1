namespace Ronno.Game;

/// <summary>Shakes a thing's picture for a moment once enabled: the warning that it is about to give way.</summary>
public sealed class Tremble : Component
{
    private const float Reach = 0.025f;
    private const float SwingSeconds = 0.04f;
    private const int Swings = 10;

    public required SceneObject Picture { get; init; }

    protected override void OnEnabled() => Picture.TweenLocalX(Reach, SwingSeconds).Looped(Swings, thereAndBack: true);
}
