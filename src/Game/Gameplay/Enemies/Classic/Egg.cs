namespace Ronno.Game;

/// <summary>What a bird drops. It breaks on the ground or on the hero, whom it hurts.</summary>
public sealed class Egg : Component
{
    public required Rig anim { get; init; }
    public required Body rig { get; init; }
    public required Collider shell { get; init; }

    protected override void Step()
    {
        if (Object.HasFallenOut)
        {
            Object.Destroy();
        }
    }

    protected override void ContactBegan(Contact contact)
    {
        if (!shell.Enabled)
        {
            return;
        }
        if (contact.Object.Tag == Tags.Hero)
        {
            HeroDamage.Apply();
        }
        shell.Enabled = false;
        rig.Kind = BodyKind.Static;
        anim.Play("splat");
        Object.Destroy(anim.Duration);
    }
}
