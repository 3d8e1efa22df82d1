namespace Ronno.Game;

/// <summary>The part of a mimic that can be hit, and that hurts to touch.</summary>
public sealed class BodyMimic : EnemyBase
{
    public required Mimic mimic { get; init; }

    protected override void OnDeath() => mimic.DieEnemy();
}
