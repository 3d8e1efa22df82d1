/*
 * Takes the giant snail through its attacks, its deaths by fireball and by shell, and the endings
 * that follow. The constructor makes the arena helper before any level is played, so the helper
 * counts win sounds from the start. Tests then enter a bare floor with Meet or the shipped level
 * 40 with EnterEventArena. Giant, Shot and Laser are looked up afresh at each use, and a null Shot
 * or Laser is read as that attack being over.
 */
namespace Ronno.Game.Tests;

public sealed class GiantSnailTests
{
    private readonly HeadlessGame game = new();
    private readonly ChristmasArena arena;

    public GiantSnailTests() => arena = new(game);

    private static BossGiantSnail Giant => Stage.Find<BossGiantSnail>()!;

    private static EDestroy? Shot => Stage.Find<EDestroy>();

    private static LaserBeam? Laser => Stage.Find<LaserBeam>();

    [Fact]
    public void ItSpitsTwiceThenFiresItsLaserAndAReusedShotThatHasStruckTheHeroPassesThroughHim()
    {
        arena.Meet("giant-snail");
        string attacks = "";
        HashSet<EDestroy> struck = [];
        while (attacks.Length < 7)
        {
            arena.UntilUnharmed(() => Shot is not null || Laser is not null, 7);
            attacks += Laser is null ? "s" : "L";
            // Waiting until neither attack is left makes each one add a single letter.
            arena.UntilUnharmed(() =>
            {
                // A shot that reaches him hides its picture.
                if (Shot is { } shot && !shot.Need<Visual>().Visible)
                {
                    struck.Add(shot);
                }
                return Shot is null && Laser is null;
            }, 4);
        }
        Assert.Equal("ssLssLs", attacks);
        // Five spits struck with five different objects, so a sixth that is found in the set must
        // be one used again.
        Assert.Equal(5, struck.Count);

        arena.UntilUnharmed(() => Shot is not null, 7);
        game.Frames(2);
        Assert.Contains(Shot!, struck);
        Assert.Equal(250f / 60, Shot!.Need<Body>().Velocity.Length(), 0.01f);
        // The plain wait gives the hero no protection, so his survival is due to the shot.
        game.Until(() => Shot is null, 4);
        Assert.False(Play.Hero.IsDead || Play.Hero.immotal);
    }

    [Fact]
    public void FifteenFireballsKillIt()
    {
        GameData.playerHasMush = GameData.playerCanShoot = true;
        GameData.AddCoin(1000);
        arena.Meet("giant-snail").PutHero(6);
        game.Tap(Key.Right);
        for (int shots = 1; shots <= 15; shots++)
        {
            Assert.False(Giant.isDie);
            game.Tap(Key.Shoot);
            // Only when the fireball has gone is the next one fired, so the hits must equal the
            // shots after every round, and the giant must still stand after fourteen.
            arena.UntilUnharmed(() => Stage.Find<Bullet>() is null);
            Assert.Equal(shots, Giant.HitsTaken);
        }

        arena.AssertEndsIn(win: true);
        Assert.Equal(5000, GameData.scores);
    }

    [Fact]
    public void FiveShellsKickedFromTheParcelKillIt()
    {
        arena.EnterEventArena(40);
        Giant.isTest = true;
        game.Until(
            () =>
            {
                // Its spit is cleared every frame, which leaves the hero to deal with the snails
                // and the laser.
                Shot?.Activefalse();
                ChaseSnail();
                return Giant.isDie || Play.Hero.IsDead;
            },
            60);
        // Both counts run down separately: the shells have used up theirs, while the fifteen for
        // fireballs are untouched.
        Assert.Equal((0, 15), (Giant.totalHitBySnail, Giant.totalHitByBullet));
        arena.AssertEndsIn(win: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItsDeathEndsTheAttackUnderWay(bool laser)
    {
        arena.Meet("giant-snail");
        arena.UntilUnharmed(() => laser ? Giant.anim.Current == "charge" : Shot is not null, 16);
        // Emptying the count kills it in mid-attack; two frames pass before the checks, which then
        // run on every frame until the score is paid, so no new attack may start meanwhile.
        Giant.totalHitBySnail = 0;
        game.Frames(2);
        game.Until(() =>
        {
            Assert.Equal((null, null, "die"), (Shot, Laser, Giant.anim.Current));
            return GameData.scores > 0;
        });
        arena.AssertEndsIn(win: true);
    }

    [Fact]
    public void AShellThatArrivesAfterTheHeroHasFallenWinsNothing()
    {
        arena.Meet("giant-snail");
        Play.Hero.playerDie.Die();
        Giant.totalHitBySnail = 0;
        arena.AssertEndsIn(win: false);
    }

    [Fact]
    public void TheParcelReplacesALostSnailAndNoneWalksIntoTheGiant()
    {
        arena.EnterEventArena(40);
        // This is the spot above the ledge that the (4, 6) case below shows to be out of the
        // beam's reach.
        game.PutHero(LevelCatalog.Plan(40, true).Goal.Column + 4, 5);
        arena.UntilUnharmed(() => InArena() is not null);
        var first = InArena()!;
        first.DieByBullet();
        arena.UntilUnharmed(() => InArena() is { } next && next != first);

        double end = GameTime.Now + 40;
        arena.UntilUnharmed(() => GameTime.Now > end, 41);
        Assert.Equal(0, Giant.HitsTaken);
    }

    [Theory]
    [InlineData(4, 6, true)]
    [InlineData(10, 6, true)]
    [InlineData(9, 8, false)]
    public void TheLedgesAreAboveTheBeam(int column, int row, bool safe)
    {
        arena.EnterEventArena(40);
        arena.UntilUnharmed(() => Laser is not null, 20);
        // With the snails gone, a death while the laser lasts is the beam's doing.
        Stage.FindAll<SnailNew>().ToList().ForEach(snail => snail.DieByBullet());
        game.PutHero(LevelCatalog.Plan(40, true).Goal.Column + column, row - 1);
        game.Until(() => Laser is null || Play.Hero.IsDead);
        Assert.Equal(safe, !Play.Hero.IsDead);
    }

    private static SnailNew? InArena() =>
        Stage.FindAll<SnailNew>().LastOrDefault(snail => Play.DistanceToCamera(snail.Object) < 6);

    /// <summary>One frame of simple play: hop on a snail, walk into its shell, or wait left of the parcel.</summary>
    private void ChaseSnail()
    {
        // A snail in any other state counts as none, and the hero then goes to wait 2 units left
        // of the parcel.
        var snail = InArena() is { snailState: SnailNew.STATE.RUNNING or SnailNew.STATE.IDLE } live ? live : null;
        float way = (snail?.Object.X ?? Stage.Find<ShellSupply>()!.Object.X - 2) - Play.Hero.Object.X;
        // He jumps only at a running snail, from the ground and within 1.1 units; an idle shell
        // gets no hop, so he walks on into it.
        bool hop = snail is { snailState: SnailNew.STATE.RUNNING } && MathF.Abs(way) < 1.1f && Play.Hero.isGrounded();
        game.Steer(way, deadZone: 0.1f);
        game.SetKey(Key.Jump, hop);
    }
}
