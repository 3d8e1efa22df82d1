namespace Ronno.Game;

/// <summary>The physics layers. Their numbers are part of the level data.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Hero = 8;
    /// <summary>Solid level geometry, and falling blocks once they have landed.</summary>
    public const int Map = 9;
    public const int Platform = 10;
    public const int OlderBoss = 11;
    public const int Enemy = 12;
    public const int Item = 13;
    /// <summary>The segments of the flag pole.</summary>
    public const int Bonus = 14;
    public const int Fireball = 15;
    public const int BoxerPart = 16;
    public const int Castle = 17;
    public const int PipePlant = 18;
    /// <summary>What the hero passes through while the balloon carries him.</summary>
    public const int FlightObstacle = 19;
    /// <summary>Swimmers and hazards such as sea mines.</summary>
    public const int Hazard = 20;
    public const int CameraBorder = 21;
    public const int Destroyable = 22;
    /// <summary>Dead or ignored objects.</summary>
    public const int Dead = 23;
    /// <summary>Hostile shots, which end at the edges of the view.</summary>
    public const int Shot = 24;
    public const int AirborneEnemy = 25;
    public const int FallingBlock = 26;
    /// <summary>What creatures stand on. Only the ground meets it.</summary>
    public const int EnemyFeet = 30;
    /// <summary>The feet of a leaping boss, which the edges of the arena stop as well.</summary>
    public const int BossFeet = 31;
}
