namespace Ronno.Game;

/// <summary>Where the hero stands when a level begins. A checkpoint or a revival moves him on from there.</summary>
public sealed class HeroStart : Component
{
    protected override void Wake() => Stage.FindTagged(Tags.Hero)?.Position = Position;
}
