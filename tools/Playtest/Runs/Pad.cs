namespace Ronno.Playtest;

/// <summary>The controls that are held during one frame.</summary>
[Flags]
public enum Pad : byte { None = 0, Left = 1, Right = 2, Down = 4, Jump = 8 }
