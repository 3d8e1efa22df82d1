/*
 * Plays at random for a thirty-minute span per seed and requires that some level was seen.
 */
namespace Ronno.Game.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void HalfAnHourOfRandomPlayBreaksNothing(int seed)
    {
        var monkey = new Monkey(seed);

        monkey.Play(TimeSpan.FromMinutes(30));

        Assert.NotEmpty(monkey.LevelsSeen);
    }
}
