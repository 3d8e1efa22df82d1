namespace Ronno.Game;

/// <summary>Marks the hazards of the stone boss's level.</summary>
public sealed class TrapBossStone : Component;
