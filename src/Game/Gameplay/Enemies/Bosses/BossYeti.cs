namespace Ronno.Game;

/// <summary>
/// The yeti. It crosses the arena in leaps, turns at walls and takes a breather before every fifth leap, while its penguin
/// throws snowballs. The hero and his fireballs meet its child parts.
/// </summary>
public sealed class BossYeti : BossBase, ISnowballBoss
{
    private const int JumpsPerBreather = 5;
    private const float PauseSeconds = 1.5f;
    private const float BreatherSeconds = 3;
    private const float CrouchSeconds = 0.3f;
    private const float TakeOffSeconds = 0.2f;
    private const float FlightSeconds = 0.7f;

    /// <summary>The pause before the next leap starts this long after the take-off.</summary>
    private const float RecoverySeconds = 0.5f;

    private const float LeapFactor = 1.25f;
    private const float ProbeHeight = 0.2f;

    private bool meet;
    private bool isLimit;

    /// <summary>The crouch, the take-off, and the flight with its landing.</summary>
    public string jump1 { get; init; } = "crouch";
    public string jump2 { get; init; } = "spring";
    public string jump3 { get; init; } = "leap";

    public Penguin? penguin { get; set; }

    /// <summary>How hard the penguin throws.</summary>
    public float speedBullet { get; init; } = 10;

    public float heighJump { get; init; } = 3;

    public override void Move()
    {
        isLimit = Object.FeelsAhead(reach: 1, ProbeHeight, lmMap);
        if (!meet)
        {
            meet = true;
            Run(Jump());
        }
    }

    public void BossFlip(float flip) => Object.ScaleX = flip;

    protected override void OnDeath()
    {
        penguin?.Die();
        this.PostEvent(EventID.YetiDie);
        foreach (var part in Object.Children)
        {
            part.Layer = Layers.Default;
        }
    }

    private IEnumerable<Wait> Jump()
    {
        for (int countJump = 1; ; countJump++)
        {
            yield return Wait.Seconds(countJump % JumpsPerBreather == 0 ? BreatherSeconds : PauseSeconds);
            SetAnim(jump1, false);
            yield return Wait.Seconds(CrouchSeconds);
            SetAnim(jump2, false);
            yield return Wait.Seconds(TakeOffSeconds);

            if (isLimit)
            {
                BossFlip(-Object.ScaleX);
            }
            Need<Body>().AddImpulse(new(-Object.ScaleX * moveSpeed * LeapFactor, heighJump));
            SetAnim(jump3, false);
            After(FlightSeconds, () => SetAnim(idle, true));
            yield return Wait.Seconds(RecoverySeconds);
        }
    }
}
