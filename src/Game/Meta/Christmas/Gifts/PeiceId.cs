namespace Ronno.Game;

/// <summary>Says which gift piece a picture shows.</summary>
public sealed class PeiceId : Component
{
    public required int id { get; init; }
}
