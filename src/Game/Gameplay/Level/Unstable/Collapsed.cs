/*
 * Holds the plank kinematic until the hero touches it from above, then hands it to physics with
 * its hinge on and damps the swing a second later.
 */
namespace Ronno.Game;

/// <summary>A plank on a hinge that swings down once the hero is on it.</summary>
public sealed class Collapsed : Component
{
    private const float SwingSeconds = 1;
    private const float SettlingDrag = 10;

    public required Body rb { get; init; }
    public required Hinge hinge { get; init; }

    protected override void FirstFrame() => rb.Kind = BodyKind.Kinematic;

    protected override void ContactBegan(Contact contact)
    {
        // The hinge doubles as the once-only flag, so it has to start disabled.
        if (!hinge.Enabled && contact.Object.Tag == Tags.Hero && contact.Object.Y > Object.Y)
        {
            hinge.Enabled = true;
            rb.Kind = BodyKind.Dynamic;
            SoundBase.PlaySound(SoundBase.iron_block_impact);
            After(SwingSeconds, () => rb.AngularDrag = SettlingDrag);
        }
    }
}
