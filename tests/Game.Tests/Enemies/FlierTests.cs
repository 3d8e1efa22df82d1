/*
 * Checks the flying creatures in one shared level, where they start three rows above the ground:
 * stomps from above, bumps from below, the bird's eggs and the spider's two lives. The hero is
 * placed directly at the spot under test, so little depends on how he gets there.
 */
namespace Ronno.Game.Tests;

public class FlierTests
{
    private const string Overhead = """
        ............a
        .
        .
        ...@
        ####################
        ####################
        """;

    [Theory]
    [InlineData("bird")]
    [InlineData("bee")]
    [InlineData("moth")]
    public void AStompKnocksItOutOfTheAir(string kind)
    {
        var meet = new Encounter(kind, Overhead);
        meet.DropOnFoe(offset: -0.1f);
        meet.Game.Until(() => !meet.Foe.Active, seconds: 2);
        Assert.Equal((false, 150), (meet.HeroIsHurt, GameData.scores));
    }

    [Theory]
    [InlineData("bird", true)]
    [InlineData("moth", false)]
    public void JumpingIntoItFromBelowHurtsUnlessItIsAMoth(string kind, bool hurts)
    {
        var meet = new Encounter(kind, Overhead);
        // Placed almost straight below, he meets it on the way up, which is no stomp.
        meet.Hero.Object.X = meet.Foe.X - 0.1f;
        meet.Game.Tap(Key.Jump, frames: 25);
        Assert.Equal(hurts, meet.HeroIsHurt);
    }

    [Fact]
    public void ABirdDropsOneEggOnEachWayBackWhichHurts()
    {
        var meet = new Encounter("bird", Overhead);
        meet.Game.Until(() => Stage.FindAll<Egg>().Any());
        float target = Stage.FindAll<Egg>().Single().Object.X;
        // The first egg only shows where eggs fall. Once it is gone he is put there, so the one
        // that kills him comes from a later pass, 5 to 8 seconds on.
        meet.Game.Until(() => !Stage.FindAll<Egg>().Any(), seconds: 2);
        meet.Hero.Object.X = target;
        Assert.InRange(meet.Game.Until(() => meet.Hero.IsDead), 5, 8);
    }

    [Fact]
    public void ASpiderFallsAtTheFirstStompAndDiesAtTheSecond()
    {
        var meet = new Encounter("spider", Overhead);
        meet.DropOnFoe();
        // Steps aside while the spider drops, so that he is clear of it before the second stomp.
        meet.Game.Tap(Key.Left, frames: 30);
        Assert.True(meet.Foe.Need<Bird>().isInGround);
        // The first stomp already pays 150 although the spider lives on; the second brings the
        // total to 300.
        Assert.Equal(150, GameData.scores);
        meet.DropOnFoe();
        meet.Game.Until(() => !meet.Foe.Active, seconds: 1);
        Assert.Equal((false, 300), (meet.HeroIsHurt, GameData.scores));
    }
}
