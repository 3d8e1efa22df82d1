namespace Ronno.Game;

/// <summary>Marks a flier that does not hurt the hero when he brushes it in the air.</summary>
public sealed class VBird : Component;
