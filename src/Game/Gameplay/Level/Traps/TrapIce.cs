namespace Ronno.Game;

/// <summary>An icicle that cracks when the hero passes under it and drops a second later.</summary>
public sealed class TrapIce : Component
{
    private const float Reach = 1;
    private const float CrackSeconds = 1;

    /// <summary>What is shown from the moment it cracks.</summary>
    public required SceneObject sprite;

    private bool fall;

    public void StartFall() => Need<Body>().Kind = BodyKind.Dynamic;

    protected override void Step()
    {
        if (!fall && Play.DistanceToHero(Object) < Reach)
        {
            fall = sprite.Active = Need<BoxCollider>().Enabled = true;
            After(CrackSeconds, StartFall);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Trap)
        {
            Object.Active = false;
        }
    }
}
