namespace Ronno.Playtest;

/// <summary>The game did not offer what a script or test tried to do, or never did what it waited for.</summary>
public sealed class PlayException(string message) : Exception(message);
