/*
 * Drives a roller by setting its velocity each frame, while an egg is left to its body's own
 * motion. A fireball hit sets isFallDown, after which Frame treats a roller like an egg and only
 * watches for HasFallenOut. Touching the hero hurts him, and a trunk or the camera border switches
 * the object off.
 */
namespace Ronno.Game;

/// <summary>A bone or snowball that rolls at the hero, or an egg that drops on him. A fireball knocks it away.</summary>
public sealed class DestroyableObject : Component
{
    private const float RollSpeed = 3.5f;
    private const float SpinPerSecond = 360;
    private const float FadeSeconds = 2.2f;
    private const float KnockedFadeSeconds = 0.5f;
    private const float KnockedGravity = 1.5f;

    private bool isFallDown;
    private bool isFading;

    public bool isEgg { get; init; }

    /// <summary>Positive rolls left.</summary>
    public float vDir { get; init; } = 1;
    public required Body rig2D { get; init; }

    /// <summary>A snowball lasts until it has rolled past the level's controller, at the very start.</summary>
    private bool MayFade => !Object.Name.Contains("snowball") || Object.X < Play.Controller.Object.X;

    public void SwingOpen() => Object.Rotation += SpinPerSecond * GameTime.Delta;

    protected override void FirstFrame()
    {
        if (!isEgg)
        {
            // A roller keeps its height this way until Drop gives it gravity again.
            rig2D.GravityScale = 0;
        }
    }

    protected override void Frame()
    {
        // Returning here keeps the rolling speed from overwriting the velocity that Drop has
        // zeroed, so a knocked roller can fall.
        if (isEgg || isFallDown)
        {
            Object.Active = !Object.HasFallenOut;
            return;
        }
        rig2D.Velocity = new(vDir > 0 ? -RollSpeed : RollSpeed, 0);
        SwingOpen();
        // The flag starts the fade once; without it each frame would begin another.
        if (!isFading && MayFade)
        {
            isFading = true;
            GameData.FadeTo(0, FadeSeconds, Object);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.Bullet:
                isFallDown = true;
                other.Need<Bullet>().isFallDown = true;
                Drop(rig2D);
                Drop(other.Body!);
                // isFading can stay as it is, since isFallDown already stops Frame from starting
                // the slower fade.
                GameData.FadeTo(0, KnockedFadeSeconds, Object);
                break;
            case Tags.Trunk or Tags.CameraBorder:
                Object.Active = false;
                break;
            case Tags.Hero:
                HeroDamage.Apply();
                break;
        }
    }

    private static void Drop(Body body) => (body.Velocity, body.GravityScale) = (Vector2.Zero, KnockedGravity);
}
