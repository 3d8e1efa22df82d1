/*
 * Plays the shipped event boss levels to a loss, with the hero either open to harm or kept alive
 * until the clock runs out, and leaves the check of the ending to the arena helper.
 */
namespace Ronno.Game.Tests;

public sealed class ChristmasBossLevelTests
{
    private readonly HeadlessGame game = new();
    private readonly ChristmasArena arena;

    public ChristmasBossLevelTests() => arena = new(game);

    public static TheoryData<int> Levels => [10, 20, 30, 40];

    [Theory]
    [MemberData(nameof(Levels))]
    public void AHeroWhoOnlyStandsInTheArenaLoses(int level)
    {
        arena.EnterEventArena(level);
        game.Until(() => Play.Hero.IsDead, 20);
        arena.AssertEndsIn(win: false);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void AHeroWhoWaitsOutTheClockLoses(int level)
    {
        arena.EnterEventArena(level);
        arena.UntilUnharmed(() => Play.Controller.isTimeout, 200);
        arena.AssertEndsIn(win: false);
    }
}
