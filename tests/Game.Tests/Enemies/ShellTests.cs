namespace Ronno.Game.Tests;

public class ShellTests
{
    private const string Alley = """
        b = worm
        ...@......a......b..b.%
        ##############################
        ##############################
        """;

    [Theory]
    [InlineData("snail")]
    [InlineData("tortoise")]
    [InlineData("armadillo")]
    public void AKickedShellBowlsOthersOverAndComesBackOffAWall(string kind)
    {
        var meet = new Encounter(kind, Alley);
        HideInShell(meet);
        meet.RunUntil(() => meet.Foe.Need<Body>().VelocityX > 3);
        meet.Game.Until(() => GameData.enemyKill == 2);
        Assert.False(meet.HeroIsHurt);
        meet.Game.Until(() => meet.Hero.IsDead);
    }

    [Fact]
    public void ASnailComesOutAgainAfterFourSeconds()
    {
        var meet = new Encounter("snail");
        HideInShell(meet);
        Assert.InRange(meet.Game.Until(() => meet.Foe.Need<SnailNew>().snailState == SnailNew.STATE.RUNNING), 3, 4);
        Assert.Equal("run", meet.Foe.Need<Rig>().Current);
    }

    [Fact]
    public void OneStompWithAKeyHeldCountsOnce()
    {
        var meet = new Encounter("snail");
        meet.Game.Hold(Key.Right);
        meet.DropOnFoe(offset: -1.2f, height: 2);
        meet.Game.Seconds(0.3);
        Assert.Equal(SnailNew.STATE.IDLE, meet.Foe.Need<SnailNew>().snailState);
    }

    [Fact]
    public void AShellCanStillBeStompedAfterAnotherEnemyWas()
    {
        var meet = new Encounter("armadillo", "b = worm\n...@......a.....b\n####################\n####################");
        meet.Hero.Position = meet.Foes[1].Position + new Vector2(0, 1);
        meet.Game.Until(() => GameData.scores == 100);
        meet.DropOnFoe();
        Assert.True(meet.Foe.Need<Enemy>().IsResting);
    }

    [Fact]
    public void ATortoiseSwallowsFireballs()
    {
        var meet = new Encounter("tortoise", big: true);
        meet.Shoot();
        Assert.Equal(SnailNew.STATE.RUNNING, meet.Foe.Need<SnailNew>().snailState);
    }

    private static void HideInShell(Encounter meet)
    {
        meet.JumpOnFoe();
        meet.Game.Tap(Key.Left, frames: 30);
        meet.Game.Until(() => meet.Hero.grounded);
        Assert.Equal("die", meet.Foe.Need<Rig>().Current);
    }
}
