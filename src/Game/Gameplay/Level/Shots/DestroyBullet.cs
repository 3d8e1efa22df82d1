namespace Ronno.Game;

/// <summary>Swallows the hero's fireballs.</summary>
public sealed class DestroyBullet : Component
{
    protected override void TriggerEntered(Collider other) => Shots.Swallow(other);
}
