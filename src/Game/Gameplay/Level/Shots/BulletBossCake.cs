namespace Ronno.Game;

/// <summary>Marks the cakes that the cake boss drops.</summary>
public sealed class BulletBossCake : Component;
