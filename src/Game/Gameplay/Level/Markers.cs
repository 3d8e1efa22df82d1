namespace Ronno.Game;

// Components without behaviour, by which objects of a kind can be found in a scene.

/// <summary>Marks an enemy that was made from a placeholder.</summary>
public sealed class MapObjectActive : Component;

/// <summary>Marks a coin.</summary>
public sealed class CoinTest : Component;

/// <summary>Marks the backdrop's layer of clouds.</summary>
public sealed class Clouds : Component;

/// <summary>Marks a sign that shows the way.</summary>
public sealed class Arrow : Component;

/// <summary>Marks the umbrellas that the bride drops.</summary>
public sealed class Umbrella : Component;

/// <summary>Marks a zigzag lift.</summary>
public sealed class ZigzagUtils : Component;

/// <summary>Marks the hazards of the stone boss's level.</summary>
public sealed class TrapBossStone : Component;

/// <summary>Marks the cakes that the cake boss drops.</summary>
public sealed class BulletBossCake : Component;
