/*
 * Follows fireballs from the throw until they are spent, checking how far they get, that a used
 * one works again, and that one shot takes one walker.
 */
namespace Ronno.Game.Tests;

public class FireballTests
{
    /// <summary>
    /// On open ground the ball burns out 7 to 11 units away; in the second level the wall five
    /// columns ahead stops it sooner.
    /// </summary>
    [Theory]
    [InlineData("...@\n########################", 7, 11)]
    [InlineData("........%\n...@....%\n########################", 2.5f, 3.2f)]
    public void ItHopsAlongUntilAWallOrItBurnsOutAndIsGoodAgainAfterwards(string rows, float nearest, float farthest)
    {
        var meet = new Encounter("none", rows + "\n########################", big: true);
        for (int shot = 0; shot < 2; shot++)
        {
            meet.Game.Tap(Key.Shoot);
            var ball = Stage.FindAll<Bullet>().Single();
            Assert.Equal(Layers.Fireball, ball.Object.Layer);
            meet.Game.Until(() => ball.rig.VelocityY > 0);
            meet.Game.Until(() => !ball.Object.Active, seconds: 2);
            Assert.InRange(Play.DistanceToHero(ball.Object), nearest, farthest);
            // Spoils the layer on purpose: the second round passes only if throwing the ball sets
            // it back.
            ball.Object.Layer = Layers.PipePlant;
        }
    }

    [Fact]
    public void OneShotKnocksOutOneWalker()
    {
        var meet = new Encounter("worm", "...@......aa\n####################\n####################", big: true);
        meet.Shoot();
        Assert.Equal(1, GameData.enemyKill);
    }
}
