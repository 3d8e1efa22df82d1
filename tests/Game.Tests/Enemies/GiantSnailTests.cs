/*
 * Plays the fight against the giant snail: the order of its attacks, its death by fireballs or
 * shells, and the parcel that brings new snails. The tests enter either a small drawn arena
 * through Meet or the shipped level 40 through EnterEventArena. UntilUnharmed keeps the hero
 * immune while waiting, and that immunity lasts after it returns, so tests in which he must be
 * vulnerable clear immotal themselves.
 */
namespace Ronno.Game.Tests;

public sealed class GiantSnailTests
{
    private readonly HeadlessGame game = new();

    private static BossGiantSnail Giant => Stage.Find<BossGiantSnail>()!;

    /// <summary>
    /// Looked up afresh at each use; null means that no shot is in play, which the tests take as
    /// the end of the attack.
    /// </summary>
    private static EDestroy? Shot => Stage.Find<EDestroy>();

    private static LaserBeam? Laser => Stage.Find<LaserBeam>();

    [Fact]
    public void ItSpitsTwiceThenFiresItsLaserAndAReusedShotIsAsGoodAsNew()
    {
        game.Meet("giant-snail");
        string attacks = "";
        // Waits for an attack to begin and then for it to be over, so each adds just one letter.
        while (attacks.Length < 7)
        {
            game.UntilUnharmed(() => Shot is not null || Laser is not null, 7);
            attacks += Laser is null ? "s" : "L";
            game.UntilUnharmed(() => Shot is null && Laser is null, 4);
        }
        Assert.Equal("ssLssLs", attacks);

        game.UntilUnharmed(() => Shot is not null, 7);
        Play.Hero.immotal = false;
        game.Frames(2);
        // The speed is compared as a length, about 4.17, so the direction of the shot does not
        // matter.
        Assert.Equal(250f / 60, Shot!.Need<Body>().Velocity.Length(), 0.01f);
        game.Until(() => Play.Hero.IsDead, 3);
    }

    [Fact]
    public void FifteenFireballsKillIt()
    {
        GameData.playerHasMush = GameData.playerCanShoot = true;
        GameData.AddCoin(1000);
        game.Meet("giant-snail").PutHero(6);
        game.Tap(Key.Right);
        for (int shots = 1; shots <= 15; shots++)
        {
            Assert.False(Giant.isDie);
            game.Tap(Key.Shoot);
            // Each fireball must be spent before the next is thrown, or the hit count could lag
            // behind the shots.
            game.UntilUnharmed(() => Stage.Find<Bullet>() is null);
            Assert.Equal(shots, Giant.HitsTaken);
        }

        game.AssertEndsIn(win: true);
        Assert.Equal(5000, GameData.scores);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItsDeathEndsTheAttackUnderWay(bool laser)
    {
        game.Meet("giant-snail");
        // The laser case strikes during the charge, before there is a beam, so the death must also
        // stop one that is about to fire.
        game.UntilUnharmed(() => laser ? Giant.anim.Current == "charge" : Shot is not null, 16);
        Play.Hero.immotal = false;
        // Setting the counter to 0 brings on the death without kicking any shells.
        Giant.totalHitBySnail = 0;
        game.Frames(2);
        game.Until(() =>
        {
            // Checked at every poll until the score is paid, so an attack that shows up briefly in
            // between fails too.
            Assert.Equal((null, null, "die"), (Shot, Laser, Giant.anim.Current));
            return GameData.scores > 0;
        });
        game.AssertEndsIn(win: true);
    }

    [Fact]
    public void AShellThatArrivesAfterTheHeroHasFallenWinsNothing()
    {
        game.Meet("giant-snail");
        // The hero dies first and the giant right after; the earlier death must decide the
        // outcome.
        Play.Hero.playerDie.Die();
        Giant.totalHitBySnail = 0;
        game.AssertEndsIn(win: false);
    }

    [Fact]
    public void TheParcelReplacesALostSnailAndNoneWalksIntoTheGiant()
    {
        game.EnterEventArena(40);
        game.UntilUnharmed(() => InArena() is not null);
        var first = InArena()!;
        first.DieByBullet();
        game.UntilUnharmed(() => InArena() is { } next && next != first);

        // The limit of 41 seconds lies just above the 40 waited for, so the wait ends by its
        // condition.
        double end = GameTime.Now + 40;
        game.UntilUnharmed(() => GameTime.Now > end, 41);
        // A snail walking into the giant would show up here as a hit.
        Assert.Equal(0, Giant.HitsTaken);

        // Looks only within 6 units of the camera, which leaves out snails elsewhere in the level.
        static SnailNew? InArena() => Stage.FindAll<SnailNew>().LastOrDefault(snail => Play.DistanceToCamera(snail.Object) < 6);
    }

    [Theory]
    [InlineData(4, 6, true)]
    [InlineData(10, 6, true)]
    [InlineData(9, 8, false)]
    public void TheLedgesAreAboveTheBeam(int column, int row, bool safe)
    {
        game.EnterEventArena(40);
        game.UntilUnharmed(() => Laser is not null, 20);
        // With the snails gone and the immunity lifted, they cannot be what kills him while the
        // beam is on.
        Stage.FindAll<SnailNew>().ToList().ForEach(snail => snail.DieByBullet());
        Play.Hero.immotal = false;
        // Columns count from the goal column, where the arena begins.
        game.PutHero(LevelCatalog.Plan(40, true).Goal.Column + column, row - 1);
        game.Until(() => Laser is null || Play.Hero.IsDead);
        Assert.Equal(safe, !Play.Hero.IsDead);
    }
}
