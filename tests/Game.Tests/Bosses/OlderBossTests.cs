/*
 * Fights the older bosses on the arena helper's bare floor and checks how stomps, fireballs,
 * touches and the shield count. Meet has to come first, because Boss and Stomp work on the boss
 * that is live on the stage. Its totalHit runs down to zero, and most tests read that count
 * together with isBlink, the pause after a hit. Stomp deals the common blow, UntilUnharmed lets
 * time pass without harm to the hero, and AssertEndsIn waits for late dialogs and judges the end.
 */
namespace Ronno.Game.Tests;

public sealed class OlderBossTests
{
    private readonly HeadlessGame game = new();
    private readonly ChristmasArena arena;

    public OlderBossTests() => arena = new(game);

    /// <summary>
    /// The property shares its name with its type: Boss.Instance_ and Boss.BOSS_STATE are read from
    /// the type, Boss.totalHit from the live boss.
    /// </summary>
    private static Boss Boss => Boss.Instance_!;

    [Theory]
    [InlineData("jack-in-the-box")]
    [InlineData("frost-baron")]
    [InlineData("bauble-spider")]
    [InlineData("nutcracker")]
    [InlineData("queen-bee")]
    public void EveryStompCountsOnceAndTheLastWinsTheLevel(string kind)
    {
        arena.Meet(kind);
        int health = Boss.totalHit;
        // The last blow is kept out of the loop: with a health of 5, left runs from 4 to 1 and the
        // fifth stomp wins.
        for (int left = health - 1; left > 0; left--)
        {
            Stomp();
            // He is moved well away, so that he does not touch the boss again while it blinks.
            game.PutHero(2);
            Assert.Equal((left, (float)left / health), (Boss.totalHit, Play.Hud.imgHealth.Fill));
            arena.UntilUnharmed(() => !Boss.isBlink, 1.6f);
            // The same count after the blink shows that one stomp was not taken twice, and the
            // blink must not end with the picture hidden.
            Assert.Equal((left, true), (Boss.totalHit, Boss.anim.Visible));
        }

        Stomp();
        arena.AssertEndsIn(win: true);
        Assert.Equal(Boss.Need<ScoreObject>().score, GameData.scores);
        Assert.Equal("die", Boss.anim.Current);
    }

    [Fact]
    public void EachFireballCostsOneHitEvenDuringTheBlink()
    {
        GameData.playerHasMush = GameData.playerCanShoot = true;
        arena.Meet("queen-bee");
        // The bee is brought down to the hero's height, into the path of a fireball shot level.
        Boss.Object.Y = Play.Hero.Object.Y;
        game.PutHero(7);
        game.Tap(Key.Right);
        int health = Boss.totalHit;

        game.Tap(Key.Shoot);
        game.Until(() => Boss.isBlink);
        Assert.Equal(health - 1, Boss.totalHit);
        game.Tap(Key.Shoot);
        game.Until(() => Boss.totalHit == health - 2, 1.3f);

        game.Seconds(1.2f);
        // It still blinks 1.2 seconds after the second hit, and has to stop within another half
        // second.
        Assert.True(Boss.isBlink);
        game.Until(() => !Boss.isBlink, 0.5f);
        Assert.Equal(health - 2, Boss.totalHit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WalkingIntoItKillsASmallHeroAndShrinksABigOne(bool big)
    {
        GameData.playerHasMush = big;
        arena.Meet("bauble-spider").Hold(Key.Right);
        game.Until(() => Play.Hero.IsDead || Play.Hero.immotal);
        // A big hero gives (false, false, 0): he lives but loses his size. A small one gives
        // (true, false, 0), and neither walk costs the boss a hit.
        Assert.Equal((!big, false, 0), (Play.Hero.IsDead, GameData.playerHasMush, Boss.HitsTaken));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroIsJudgedAsHeComesIntoTouchAndNotAgainUntilHeHasLeft(bool big)
    {
        GameData.playerHasMush = big;
        arena.Meet("queen-bee");
        Boss.Object.Y = Play.Hero.Object.Y;

        // He comes down on it and, while it blinks, drops through it to the floor. Falling, he was no prey.
        Stomp();
        game.Until(() => Play.Hero.isGrounded() && Play.Hero.rig2d.VelocityY == 0, 1.5);
        // Three seconds outlast the blink, so he is now standing inside a boss that could hurt
        // him, yet the contact that began in his fall is not judged again.
        game.Seconds(3);
        Assert.False(Boss.isBlink);
        Assert.True(Boss.box.Bounds.Contains(Play.Hero.Position));
        Assert.Equal((false, big, false), (Play.Hero.IsDead, GameData.playerHasMush, Play.Hero.immotal));

        // Out, and back in on foot.
        game.Hold(Key.Left);
        // He must be clear of the hit box by 0.6 units, so that walking back counts as a new
        // contact.
        game.Until(() => Play.Hero.Object.X < Boss.box.Bounds.Left - 0.6f, 2);
        game.Release(Key.Left);
        game.Hold(Key.Right);
        game.Until(() => Play.Hero.IsDead || Play.Hero.immotal, 2);
        Assert.Equal((!big, false), (Play.Hero.IsDead, GameData.playerHasMush));
    }

    [Fact]
    public void AHeroWhoWalksIntoItWhileItBlinksIsJudgedAsEver()
    {
        arena.Meet("queen-bee");
        Boss.Object.Y = Play.Hero.Object.Y;
        Stomp();
        game.PutHero(7);
        Assert.True(Boss.isBlink);

        game.Hold(Key.Right);
        // The short limit keeps his death within the blink, which the next check confirms.
        game.Until(() => Play.Hero.IsDead, 1.2);
        Assert.True(Boss.isBlink);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShieldEndsTheLevelAtOnceAndOnlyOnce(bool fromAbove)
    {
        arena.Meet("frost-baron");
        Play.Hero.GiveShield();
        if (fromAbove)
        {
            Stomp();
        }

        game.Hold(Key.Right);
        game.Until(() => Play.Controller.IsWon);
        // More deaths after the win must change nothing: the score is still paid once and one win
        // dialog opens.
        Boss.Die();
        Boss.Die2();
        arena.AssertEndsIn(win: true);
        Assert.Equal(Boss.Need<ScoreObject>().score, GameData.scores);
    }

    [Fact]
    public void TheShieldsKnockOutKeepsItsStateAndHitBoxButTakesItOutOfPlay()
    {
        arena.Meet("nutcracker");
        Play.Hero.GiveShield();
        // Both collisions are switched off beforehand, so the later check can tell that the
        // knock-out has switched them on again.
        Physics.SetCollides(Layers.Hero, Layers.OlderBoss, false);
        Physics.SetCollides(Layers.Map, Layers.OlderBoss, false);

        Stomp();

        Assert.Equal((true, 0), (Play.Controller.IsWon, Boss.totalHit));
        Assert.Equal((Boss.BOSS_STATE.RUNNING, true), (Boss.boss_State, Boss.box.Enabled));
        Assert.True(Physics.Collides(Layers.Hero, Layers.OlderBoss) && Physics.Collides(Layers.Map, Layers.OlderBoss));
        Assert.Equal(Layers.Dead, Boss.Object.Layer);
        Assert.All(Boss.Object.Children, part => Assert.Equal((Layers.Dead, Tags.Untag), (part.Layer, part.Tag)));
        game.Until(() => Boss.anim.Current == "die", 1);
    }

    [Fact]
    public void AHeroWhoFallsWhileItCollapsesDoesNotWin()
    {
        arena.Meet("frost-baron");
        Boss.totalHit = 1;
        Stomp();
        // The stomp has already taken the last hit; the hero dies before the win is given, and his
        // death decides the end.
        Play.Hero.playerDie.Die();
        arena.AssertEndsIn(win: false);
    }

    [Theory]
    [InlineData("jack-in-the-box", -1.3f, "lunge")]
    [InlineData("nutcracker", -1.55f, "slam")]
    [InlineData("nutcracker", 1.55f, "slam")]
    public void AStandingBossTurnsToTheHeroAndStrikesHimAfterAWindUp(string kind, float offset, string clip)
    {
        arena.Meet(kind);
        game.Until(() => Boss.anim.Current == "idle");
        Play.Hero.Object.X = Boss.Object.X + offset;
        game.Until(() => Boss.anim.Current == clip);
        // He has to outlive the first 0.7 seconds of the clip and die in the next 0.7, which
        // leaves a player time to step away.
        game.Seconds(0.7f);
        Assert.False(Play.Hero.IsDead);
        game.Until(() => Play.Hero.IsDead, 0.7f);
    }

    [Fact]
    public void TheSpiderLeapsAtANearHeroButNeverIntoAWall()
    {
        arena.Meet("bauble-spider");
        // Column 0 is the wall's own column, so a leap at the hero is a leap towards the wall.
        game.PutHero(0);
        float floor = Boss.Object.Y;
        for (int leap = 0; leap < 3; leap++)
        {
            // A leap is followed through its three stages, attack, height and landing, so that the
            // place is checked only once it is down.
            arena.UntilUnharmed(() => Boss.boss_State == Boss.BOSS_STATE.ATTACK, 20);
            arena.UntilUnharmed(() => Boss.Object.Y > floor + 1.5f, 1);
            arena.UntilUnharmed(() => Boss.boss_State == Boss.BOSS_STATE.RUNNING && Boss.Object.Y < floor + 0.05f, 2);
            Assert.True(Boss.Object.X > 2 * Grid.Tile);
        }
    }

    [Theory]
    [InlineData(60, 6)]
    [InlineData(30, 0)]
    public void TheBeeSweepsToAndFroOnItsOwnLevelOnly(int level, float sweep)
    {
        arena.Meet("queen-bee", level);
        var places = new List<float>();
        arena.UntilUnharmed(() =>
        {
            places.Add(Boss.Object.X);
            return places.Count == 9 * 60;
        });
        // The first 180 of the 540 samples are dropped, so its arrival does not count; the sweep
        // is the span of the other 360.
        var later = places[(3 * 60)..];
        Assert.Equal(sweep, later.Max() - later.Min(), 0.1f);
    }

    private void Stomp()
    {
        int before = Boss.totalHit;
        // Its shots are cleared first, so that none strikes the hero on his way down.
        Stage.FindAll<EDestroy>().ToList().ForEach(shot => shot.Activefalse());
        // He starts just above the hit box and already falling, and the wait ends when the count
        // drops, by one hit or, with the shield, by all.
        Play.Hero.Position = new(Boss.Object.X, Boss.box.Bounds.Top + 0.55f);
        Play.Hero.rig2d.Velocity = new(0, -3);
        game.Until(() => Boss.totalHit < before, 1);
    }
}
