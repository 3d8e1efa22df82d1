namespace Ronno.Game;

/// <summary>An event known only by its name.</summary>
public sealed record GameEvent(string EventName);
