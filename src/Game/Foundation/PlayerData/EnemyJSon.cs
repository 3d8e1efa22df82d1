namespace Ronno.Game;

/// <summary>A level's mission: two targets and how many of each.</summary>
public sealed record EnemyJSon(int level, string nameM1, int quantityM1, string nameM2, int quantityM2);
