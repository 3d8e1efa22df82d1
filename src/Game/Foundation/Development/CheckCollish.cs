namespace Ronno.Game;

/// <summary>Counts the steps for which its object has been touching a block, to watch while tuning collisions.</summary>
public sealed class CheckCollish : Component
{
    public int count { get; private set; }

    protected override void ContactStayed(Contact contact) => count += contact.Object.Tag == Tags.Block ? 1 : 0;

    protected override void ContactEnded(Contact contact) => count = contact.Object.Tag == Tags.Block ? 0 : count;
}
