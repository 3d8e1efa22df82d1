/*
 * Puts one boss creature at a time into a level that is otherwise free of them, and checks how it
 * attacks, dies, returns and hands the turn back. Arena has to run first in a test, because it
 * creates the game and the hero that the later steps use. The nested Boss plays the owner of the
 * minion: a test raises its checkMeetPlayer to begin the fight and reads Attacks to see the turn
 * come back.
 */
namespace Ronno.Game.Tests;

public class BossMinionTests
{
    /// <summary>
    /// Y grows upwards, so a height above the ground is added to this.
    /// </summary>
    private const float FloorY = -9 * Grid.Tile;

    private readonly Boss boss = new();
    private HeadlessGame game = null!;

    private static RonnoPlayerController Hero => Play.Hero;

    [Fact]
    public void APenguinStandsAndAimsFromItsLedge()
    {
        var penguin = Arena(arena => BossMinions.AddPenguin(arena, boss, 7, FloorY + 2));
        // Until returns the seconds it waited, which lets the time of an event be checked as well
        // as the event.
        Assert.InRange(game.Until(() => Hero.IsDead), 3.3, 5);
        Assert.Equal(7, penguin.Object.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.15f)]
    [InlineData(0.3f)]
    public void AStompedSpiderIsHarmlessUntilItReturnsAfterSixSeconds(float offset)
    {
        var spider = Arena(arena => BossMinions.AddSpider(arena, boss, 6, -3));
        Hero.Position = spider.Position + new Vector2(offset, 1.2f);
        game.Until(() => spider.die, seconds: 1);
        Assert.True(Hero.rig2d.VelocityY > 0);
        Assert.Equal(6, game.Until(() => !spider.die), tolerance: 0.1);
        // Added at -3, it comes back at -2.7, that is 0.3 higher, and fully opaque again.
        Assert.Equal((false, 1, new Vector2(6, -2.7f)), (Hero.IsDead, spider.anim.Alpha, spider.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpiderComesDownOnTheHeroOnceTheFightIsOn(bool shield)
    {
        var spider = Arena(arena => BossMinions.AddSpider(arena, boss, Hero.Object.X, -2));
        // With checkMeetPlayer still false the spider has to keep its height, although the hero is
        // right below it.
        game.Seconds(4);
        Assert.Equal(-2, spider.Object.Y);
        (boss.checkMeetPlayer, GameData.playerHasSheild) = (true, shield);
        game.Seconds(3.5f);
        Assert.Equal((shield, !shield), (spider.die, Hero.IsDead));
    }

    [Fact]
    public void SpidersDieByFireAndWithTheirBossAndLeaveCollisionsAsTheyWere()
    {
        var low = Arena(arena => BossMinions.AddSpider(arena, boss, 4.5f, FloorY + 0.3f), big: true);
        game.Tap(Key.Shoot);
        game.Until(() => low.die, seconds: 2);
        // Waiting for its return makes sure that the next death comes from the event and not from
        // the fireball.
        game.Until(() => !low.die);
        EventDispatcher.Instance.PostEvent(EventID.DieBossSpider);
        Assert.True(low.die);
        // Leaves the arena while the spider is dead. The collision table is static, so a pair left
        // switched off would leak into later tests.
        game.Open(_ => { });
        Assert.True(Physics.Collides(Layers.Map, Layers.Enemy));
    }

    /// <summary>A power is lost to it before the shield is looked at, so the shield saves only a small hero.</summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void TheStoneShrinksABigHeroShieldOrNotSparesAShieldedSmallOneAndHandsTheTurnBack(bool big, bool shield, bool killed)
    {
        var stone = Arena(AddStone, big);
        GameData.playerHasSheild = shield;
        stone.MoveStone();
        // A shielded small hero is neither hurt nor killed, so for him the wait ends once the
        // stone is one unit past.
        double met = game.Until(() => Hero.immotal || Hero.IsDead || stone.Object.X < Hero.Object.X - 1, seconds: 2);
        Assert.Equal((killed, big), (Hero.IsDead, Hero.immotal));
        // The 2.5 seconds count from the throw, so the time already spent until the meeting is
        // added to the rest.
        Assert.Equal(2.5, met + game.Until(() => boss.Attacks == 1), tolerance: 0.1);
        // The stone must be back at 9, where AddStone put it, and the shield must be as it was in
        // all four cases.
        Assert.Equal((killed, false, shield, 9), (Hero.IsDead, GameData.playerHasMush, GameData.playerHasSheild, stone.Object.X));
    }

    [Fact]
    public void AFireballThatTheStoneSwallowedStillBurnsWhenItIsThrownAgain()
    {
        var stone = Arena(AddStone, big: true);
        stone.MoveStone();
        game.Tap(Key.Shoot);
        // Keeping this very object lets the later check prove that the second shot reuses it.
        var fireball = Stage.FindAll<Bullet>().Single();
        game.Until(() => !fireball.Object.Active, seconds: 0.8f);
        stone.SpawnStone();
        Haunts.Mummy.Spawn(new Vector2(6, FloorY));
        game.Frames(20);
        game.Tap(Key.Shoot);
        Assert.True(fireball.Object.Active);
        game.Until(() => GameData.scores == 100, seconds: 2);
    }

    [Fact]
    public void TheHeadBouncesBetweenTheEdgesOfTheView()
    {
        var head = Arena(arena =>
        {
            boss.posHead = arena.AddChild("posHead", 10, -3);
            return BossMinions.AddHead(arena, boss, "shots/snowball", radius: 0.4f);
        });
        head.Object.Active = true;
        game.Until(() => head.countFlip == 1);
        // The first turn belongs to the left edge and the second, beyond 11, to the right one.
        Assert.InRange(head.Object.X, 0, 1);
        game.Until(() => head.countFlip == 2);
        Assert.True(head.Object.X > 11);
    }

    /// <summary>
    /// Raising the centre by the radius makes the stone just touch the floor.
    /// </summary>
    private Stone AddStone(SceneObject arena) => BossMinions.AddStone(arena, boss, 9, FloorY + BossMinions.StoneRadius);

    private T Arena<T>(Func<SceneObject, T> add, bool big = false) where T : Component
    {
        game = new Encounter("none", big: big).Game;
        T minion = null!;
        // The callback runs during Spawn, so minion is set before it is returned.
        new Template("arena", arena => minion = add(arena)).Spawn();
        game.Frames(2);
        return minion;
    }

    private sealed class Boss : ISnowballBoss, ISpiderBoss, IStoneBoss, IHeadThrower
    {
        public float speedBullet => 12;
        public bool checkMeetPlayer { get; set; }
        public SceneObject posHead { get; set; } = null!;
        public int Attacks { get; private set; }

        public void Attack() => Attacks++;

        public void Rest()
        {
        }
    }
}
