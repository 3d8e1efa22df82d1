namespace Ronno.Game;

/// <summary>Switches its object off a moment after it first appears.</summary>
public sealed class FadeImage : Component
{
    private const float ShownFor = 1.8f;

    protected override void FirstFrame() => After(ShownFor, () => Object.Active = false);
}
