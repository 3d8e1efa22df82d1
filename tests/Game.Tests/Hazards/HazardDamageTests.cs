/*
 * Puts the hero beside one hazard after another and checks what it does to him when he is small,
 * grown or shielded. Each case starts fresh games through HazardCourse, which builds a flat level
 * with the hazard in a fixed column. Being hurt is read from two signs: he is dead, or he is in
 * the immotal spell that follows a hit he survives.
 */
namespace Ronno.Game.Tests;

public class HazardDamageTests
{
    /// <summary>
    /// Usual hazards cost a grown hero his mushroom and are stopped by a shield. IgnoresShield
    /// hurts through the shield, and KillsOutright does too and kills even a grown hero.
    /// </summary>
    public enum Rule { Usual, IgnoresShield, KillsOutright }

    private static bool IsHurt => Play.Hero.IsDead || Play.Hero.immotal;

    /// <summary>He runs to a place beside the hazard, given in columns from it, and waits there.</summary>
    [Theory]
    [InlineData("spikes", 0, 0)]
    [InlineData("ceiling-spikes", 0, 0)]
    [InlineData("fire-jet", 0, 0)]
    [InlineData("fire-jet lit", 0, 0)]
    [InlineData("thorn", 0, 0)]
    [InlineData("thorn out", 0, 0)]
    [InlineData("flame-thrower", -1, 0)]
    [InlineData("flame-thrower points=down", 2, 0)]
    [InlineData("chain", 3, 0)]
    [InlineData("chain3", 3, 0)]
    [InlineData("chain3-clockwise", 3, 0)]
    [InlineData("turret", 3, -3)]
    [InlineData("lava-ball", 0, 0)]
    [InlineData("icicle", 4, 0)]
    [InlineData("saw", 0, 0)]
    [InlineData("spiked-block", 0, 0)]
    [InlineData("cannon", 0, -5)]
    [InlineData("swivel-cannon", 3, -5)]
    [InlineData("dart-idol", 0, -5)]
    [InlineData("sea-mine", 0, 0)]
    [InlineData("laser", 5, -2, Rule.IgnoresShield)]
    [InlineData("web", 0, 0, Rule.KillsOutright)]
    public void AHazardHurtsBySizeAndShield(string thing, int height, int offset, Rule rule = Rule.Usual)
    {
        // Each call builds a new level, so damage from one approach can't carry over. Preparation
        // comes before the run, while he is still away from the hazard.
        HeadlessGame Approach(Action<HeadlessGame> prepare)
        {
            var game = HazardCourse.With(thing, height);
            prepare(game);
            game.RunTo(HazardCourse.Column + offset);
            return game;
        }

        Approach(_ => { }).Until(() => Play.Hero.IsDead);

        // Grow waits until immotal has worn off, so seeing it here means a new hit.
        Approach(game => game.Grow()).Until(() => IsHurt);
        Assert.Equal(rule == Rule.KillsOutright, Play.Hero.IsDead);
        Assert.True(Play.Hero.IsDead || !GameData.playerHasMush);

        // A fixed wait is needed because the usual outcome is that nothing happens, which Until
        // would report as a failure.
        Approach(_ => Play.Hero.GiveShield()).Seconds(10);
        Assert.Equal(rule != Rule.Usual, IsHurt);
    }

    [Theory]
    [InlineData("spikes")]
    [InlineData("thorn out beat=9")]
    [InlineData("sea-mine")]
    public void AHazardOnTheFloorCanBeJumped(string thing)
    {
        var game = HazardCourse.With(thing);
        game.RunTo(HazardCourse.Column - 2);

        // Jump goes down before the run resumes, so he takes off two columns ahead of the hazard.
        game.Hold(Key.Jump);
        game.RunTo(HazardCourse.Column + 4);

        Assert.False(IsHurt);
    }

    [Fact]
    public void StayingInTheSpikesHurtsAgainWhenTheBlinkingEnds()
    {
        var game = HazardCourse.With("spikes");
        game.Grow();
        game.RunTo(HazardCourse.Column);

        // The first hit takes the mushroom and starts the immotal spell; without moving away he
        // must be hit again as soon as it ends. Until returns the seconds that took.
        Assert.InRange(game.Until(() => Play.Hero.IsDead), 1.5, 2.2);
    }
}
