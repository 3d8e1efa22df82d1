/*
 * Walks into the arenas of event levels 10, 20, 30 and 40 and checks that a passive hero loses,
 * whether he is struck down or the clock runs out.
 */
namespace Ronno.Game.Tests;

public sealed class ChristmasBossLevelTests
{
    public static TheoryData<int> Levels => [10, 20, 30, 40];

    [Theory]
    [MemberData(nameof(Levels))]
    public void AHeroWhoOnlyStandsInTheArenaLoses(int level)
    {
        var game = new HeadlessGame().EnterEventArena(level);
        game.Until(() => Play.Hero.IsDead, 20);
        game.AssertEndsIn(win: false);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void AHeroWhoWaitsOutTheClockLoses(int level)
    {
        var game = new HeadlessGame { PaintEvery = 0 }.EnterEventArena(level);
        // Immunity is renewed at each poll, which leaves the clock to end the fight.
        game.UntilUnharmed(() => Play.Controller.isTimeout, 200);
        game.AssertEndsIn(win: false);
    }
}
