namespace Ronno.Game;

/// <summary>Shows a hint while the hero is inside its trigger.</summary>
public sealed class TutorialController : Component
{
    public required SceneObject tut1 { get; init; }

    protected override void TriggerEntered(Collider other) => tut1.Active |= other.Object.Tag == Tags.Hero;

    protected override void TriggerLeft(Collider other) => tut1.Active &= other.Object.Tag != Tags.Hero;
}
