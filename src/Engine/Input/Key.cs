namespace Ronno.Engine;

/// <summary>A control by its meaning. The window decides which keys of the keyboard work each one.</summary>
public enum Key { Left, Right, Down, Jump, Shoot, Item1, Item2, Confirm, Back }
