namespace Ronno.Game;

/// <summary>The golem's head, which passes stomps and fireballs on to it.</summary>
public sealed class BossStoneTrigger : Component
{
    public required BossStone boss { get; init; }

    public void Hurt() => boss.Hurt();

    protected override void ContactBegan(Contact contact)
    {
        if (contact.Object.Get<Bullet>() is { } bullet)
        {
            bullet.Explode();
            Hurt();
        }
    }
}
