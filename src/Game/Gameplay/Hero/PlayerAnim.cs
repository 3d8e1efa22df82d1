/*
 * Turns touches on the hero's body into pay-outs, and lets him move again when the grow clip ends.
 * TriggerEntered sorts coins from diamonds by tag and skips one that is already taken; each taker
 * then pays, hides its pick-up and leaves the later clean-up to timers. Coins are paid through
 * RonnoAction.PayCoin, while diamonds only add to the score.
 */
namespace Ronno.Game;

/// <summary>Sits on the hero's visible body and collects the coins and diamonds that it touches.</summary>
public sealed class PlayerAnim : Component
{
    private const float SparkleSeconds = 1.2f;
    private const float GlitterSeconds = 0.4f;
    private const float DiamondSeconds = 1;

    private static readonly Vector2 HopAfterGrowing = new(0, 2);

    public required PlayerAnimatiorController playerAnim { get; init; }

    /// <summary>The end of the grow clip: he moves again, with a little hop.</summary>
    public void ResumeGame()
    {
        playerAnim.EnableEatMush(false);
        Play.Hero.rig2d.Kind = BodyKind.Dynamic;
        Play.Hero.rig2d.Velocity = HopAfterGrowing;
    }

    protected override void Wake() => playerAnim.anim.On(nameof(ResumeGame), ResumeGame);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object is { Tag: Tags.Coin, Active: true })
        {
            TakeCoin(other.Object);
        }
        else if (other is { Object.Tag: Tags.Diamond, Enabled: true })
        {
            TakeDiamond(other);
        }
    }

    private void TakeCoin(SceneObject coin)
    {
        SoundBase.PlaySound(SoundBase.acCoin);
        Play.Hero.Need<RonnoAction>().PayCoin();
        if (coin.Children is [var sparkle, ..])
        {
            // Detached first, so that switching the coin off below does not hide the sparkle with
            // it.
            sparkle.SetParent(null);
            sparkle.Active = true;
            After(SparkleSeconds, () => sparkle.Active = false);
        }
        coin.Active = false;
    }

    private void TakeDiamond(Collider diamond)
    {
        SoundBase.PlaySound(SoundBase.acEatDiamond);
        GameData.scores += GameDataController.Instance.item.DiamondScore;
        // With the collider off, TriggerEntered cannot pay twice, while the object stays active
        // for its particles: a parent goes after 0.4 seconds, the diamond itself after 1.
        diamond.Enabled = false;
        diamond.Need<Visual>().Visible = false;
        diamond.Object.GetAllBelow<Particles>().FirstOrDefault()?.Play();
        After(GlitterSeconds, () => diamond.Object.Parent?.Active = false);
        After(DiamondSeconds, () => diamond.Object.Active = false);
    }
}
