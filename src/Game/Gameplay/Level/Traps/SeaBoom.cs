namespace Ronno.Game;

/// <summary>A sea mine, which a fireball sets off. What touching one does is among the hero's reactions.</summary>
public sealed class SeaBoom : Component
{
    private const float BlastSeconds = 1;

    public Rig anim => Need<Rig>();

    public void DestroyBomb() => Object.Destroy();

    /// <summary>Goes off, and can do no more harm.</summary>
    public void Explode()
    {
        anim.Set("isExplosive", true);
        Need<CircleCollider>().Enabled = false;
        After(BlastSeconds, DestroyBomb);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (Shots.Swallow(other))
        {
            Explode();
        }
    }
}
