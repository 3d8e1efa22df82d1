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

    /// <summary>A held move key frees the latch, so the step after a stomp can count another while he is still on it.</summary>
    [Theory]
    [InlineData(false, 0, SnailNew.STATE.IDLE)]
    [InlineData(true, -1.2f, SnailNew.STATE.BOOST)]
    public void AStompCountsOnceUnlessAMoveKeyIsHeld(bool held, float offset, SnailNew.STATE after)
    {
        var meet = new Encounter("snail");
        meet.Game.SetKey(Key.Right, held);
        meet.DropOnFoe(offset, height: 2);
        meet.Game.Seconds(0.3);
        Assert.Equal((after, false), (meet.Foe.Need<SnailNew>().snailState, meet.HeroIsHurt));
    }

    /// <summary>Only its upward feelers tell a stomp: coming down on either end of it is a touch.</summary>
    [Theory]
    [InlineData(0, false, false, SnailNew.STATE.IDLE)]
    [InlineData(-0.6f, false, true, SnailNew.STATE.RUNNING)]
    [InlineData(0.48f, false, true, SnailNew.STATE.RUNNING)]
    [InlineData(-0.6f, true, false, SnailNew.STATE.DIE)]
    public void LandingOnASnailsRimIsATouch(float offset, bool shield, bool dies, SnailNew.STATE after)
    {
        var meet = new Encounter("snail");
        GameData.playerHasSheild = shield;
        meet.DropOnFoe(offset, height: 0.8f);
        meet.Game.Seconds(0.3);
        Assert.Equal((dies, after), (meet.Hero.IsDead, meet.Foe.Need<SnailNew>().snailState));
    }

    [Fact]
    public void AStompOnTheEndOfAWalkingSnailKicksItAtOnce()
    {
        var meet = new Encounter("snail");
        var snail = meet.Foe.Need<SnailNew>();
        meet.DropOnFoe(offset: -0.54f, height: 0.8f);
        Assert.Equal((SnailNew.STATE.BOOST, -1), (snail.snailState, snail.flip));
        meet.Game.Seconds(0.5);
        Assert.Equal(SnailNew.STATE.BOOST, snail.snailState);
        Assert.True(Play.HeroPast(meet.Foe) < -2, "it slides away from him");
        Assert.False(meet.HeroIsHurt);
    }

    [Fact]
    public void AWalkingSnailTurnsRoundAWormThatItMeets()
    {
        // The worm stands with its back to the snail, so turning round faces it the other way.
        var meet = new Encounter("snail", "b = worm\n...@...b..a\n####################\n####################");
        var (worm, snail) = (meet.Foes[0].Need<Enemy>(), meet.Foes[1]);
        worm.canMove = false;
        meet.Game.Until(() => snail.ScaleX < 0);
        Assert.Equal(-1, worm.flip);
        meet.Game.Seconds(1);
        Assert.True(snail.X - worm.Object.X > 1, "the snail walks off the other way");
    }

    /// <summary>
    /// A walker that meets a snail turns about, whichever way it faced, rather than away from the snail: one standing with
    /// its back to a shell put down right behind it ends up facing the shell.
    /// </summary>
    [Fact]
    public void AWalkerThatMeetsASnailTurnsAboutRatherThanAway()
    {
        var meet = new Encounter("snail", "b = worm\n...@.....a...b\n####################\n####################");
        var (snail, worm) = (meet.Foes[0].Need<SnailNew>(), meet.Foes[1].Need<Enemy>());
        worm.canMove = false;
        meet.DropOnFoe(height: 0.8f);
        Assert.Equal(SnailNew.STATE.IDLE, snail.snailState);
        meet.Hero.Position = new Vector2(1.5f, meet.Hero.Object.Y);
        meet.Game.Frames(10);
        Assert.Equal(1, worm.flip);

        snail.Position = worm.Object.Position + new Vector2(0.2f, 0);
        meet.Game.Frames(10);
        Assert.Equal((-1, -1f), (worm.flip, worm.Object.ScaleX));
    }

    /// <summary>A shell brushes against plants; of them it wears only the flying flower away, a step at a time.</summary>
    [Theory]
    [InlineData("flower_fly", true)]
    [InlineData("flower", false)]
    public void OfThePlantsItTouchesASnailWearsOnlyTheFlyingFlower(string name, bool wears)
    {
        var meet = new Encounter("snail");
        var flower = Templates.Need(LoadTiledEnemy.EnemyFolder + "flower_fly").Spawn(meet.Foe.Position + new Vector2(-1.2f, 0));
        flower.Name = name;
        meet.Game.Until(() => meet.Foe.X < flower.X);
        Assert.Equal(wears, flower.Need<Rig>().Alpha < 1);
    }

    /// <summary>
    /// A kicked ball that comes back off the wall into a shielded hero is knocked out by the shield, and in the same step
    /// its roll still catches him: a big one shrinks and keeps the shield, a small one dies.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKickedArmadilloIsKnockedOutByTheShieldAndHurtsTheHeroAllTheSame(bool big)
    {
        var meet = new Encounter("armadillo", "...@......a.....%\n####################\n####################", big);
        var ball = meet.Foe.Need<Enemy>();
        HideInShell(meet);
        meet.RunUntil(() => ball.rig.VelocityX > 3);
        meet.Hero.GiveShield();
        meet.Game.Until(() => !ball.IsAlive);
        Assert.True(meet.HeroIsHurt, "hurt in the step that knocked the ball out");
        Assert.Equal((!big, false, big, 1), (meet.Hero.IsDead, GameData.playerHasMush, GameData.playerHasSheild, GameData.enemyKill));
    }

    /// <summary>Catching up with a kicked ball from behind, where its roll cannot reach him, the shield only knocks it out.</summary>
    [Fact]
    public void AShieldedHeroAtTheBackOfAKickedArmadilloKnocksItOut()
    {
        var meet = new Encounter("armadillo", "...@......a...............%\n##############################\n##############################");
        var ball = meet.Foe.Need<Enemy>();
        HideInShell(meet);
        meet.RunUntil(() => ball.rig.VelocityX > 3);
        meet.Game.Seconds(0.4);
        meet.Hero.GiveShield();
        meet.Hero.Position = new Vector2(ball.Object.X - 0.3f, meet.Hero.Object.Y);
        meet.Game.Until(() => !ball.IsAlive, seconds: 0.1f);
        meet.Game.Seconds(0.5);
        Assert.Equal((false, true, 1), (meet.HeroIsHurt, GameData.playerHasSheild, GameData.enemyKill));
    }

    /// <summary>A kicked ball sets off away from whoever kicked it, from either side, and leaves him be.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AKickedArmadilloLeavesTheHeroWhoKickedIt(bool fromTheRight, bool big)
    {
        var meet = new Encounter("armadillo", "...@.........a.................\n##################################\n##################################", big);
        var ball = meet.Foe.Need<Enemy>();
        HideInShell(meet);
        if (fromTheRight)
        {
            meet.Hero.Position = new Vector2(ball.Object.X + 1.2f, meet.Hero.Object.Y);
        }
        meet.Game.Hold(fromTheRight ? Key.Left : Key.Right);
        meet.Game.Until(() => ball.IsKicked);
        meet.Game.Seconds(0.6);
        Assert.False(meet.HeroIsHurt);
        Assert.True(MathF.Sign(ball.rig.VelocityX) == (fromTheRight ? -1 : 1), "it rolls away from him");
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
