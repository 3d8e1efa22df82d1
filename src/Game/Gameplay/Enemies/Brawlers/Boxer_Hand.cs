namespace Ronno.Game;

/// <summary>One of the boxer's fists, which hurts for as long as its owner lives.</summary>
public sealed class Boxer_Hand : Trap
{
    private EBoxer? _boxer => Object.Parent?.Get<EBoxer>();

    protected override void TriggerEntered(Collider other)
    {
        if (_boxer is { isDie: false })
        {
            base.TriggerEntered(other);
        }
    }
}
