/*
 * Fights the two shipped rhino levels, and a small meadow played in place of other levels, to
 * check how the beast is beaten, when the hero loses and how it moves. Bout brings the hero into
 * the arena and Beast finds the rhino there. Tests then either steer frame by frame with Press,
 * let time pass for an immune hero with Watch, or use the game's own waits, which leave him open
 * to harm.
 */
using static Ronno.Game.BossRHINO;
using static Ronno.Game.Tests.Bout;

namespace Ronno.Game.Tests;

public class RhinoTests
{
    private const string Meadow = """
        kind boss
        a = rhino
        ..@...A...............a
        ##########################
        ##########################
        """;

    /// <summary>
    /// Single throws unless exactly one rhino is on the stage, so this may only be read once a
    /// level with one is being played.
    /// </summary>
    private static BossRHINO Beast => Stage.FindAll<BossRHINO>().Single();

    // He stands where he is, and jumps straight up when it comes at him: the first thing a player would try.
    [Theory]
    [InlineData(Rhino, 1.7f)]
    [InlineData(Rhino, 2.5f)]
    [InlineData(AngryRhino, 2.4f)]
    [InlineData(AngryRhino, 3.6f)]
    public void A_small_hero_wins_by_jumping_on_the_spot_whether_early_or_late(int level, float takeOff)
    {
        var fight = new Bout(level);
        var rhino = Beast;
        while (fight.Hero.Object.X < Stage.FindTagged(Tags.BossArena)!.X + 5.5f && !fight.Hero.IsDead)
        {
            fight.Press(1, jump: false);
        }
        // A jump sets the counter to 20 and the key is held from 20 down to 1. It is up at 0, and
        // a new jump needs a value below 0, so the key is always let go in between.
        for (int jumpFrames = 0; rhino.IsAlive && BossFight.HeroCanWin; jumpFrames--)
        {
            // Positive when the hero is on the side it faces: with a scale of 1 and the hero 2
            // units to its left this is 2, and a take-off of 2.5 makes him jump.
            float ahead = -rhino.Object.ScaleX * Play.HeroPast(rhino.Object);
            jumpFrames = fight.Hero.grounded && jumpFrames < 0 && ahead > 0 && ahead < takeOff ? 20 : jumpFrames;
            fight.Press(0, jump: jumpFrames > 0);
        }

        fight.Game.AwaitWinPanel();
        Assert.False(fight.Game.Shows("failed!"));
        Assert.Equal((3, rhino.score), (GameData.LevelStars(level), GameData.scores));
    }

    [Theory]
    [InlineData(Rhino)]
    [InlineData(AngryRhino)]
    public void A_hero_who_only_stands_there_loses(int level) => new Bout(level).AssertOnlyTheLoseDialogOpens();

    [Theory]
    [InlineData(Rhino, false)]
    [InlineData(Rhino, true)]
    [InlineData(AngryRhino, true)]
    public void The_clock_running_out_opens_the_lose_dialog_even_just_after_its_death(int level, bool dies)
    {
        var fight = new Bout(level);
        fight.Watch(() => Play.Controller.realTime == 1, 200);

        // With one second left it is either out of hits or one short of that; in both cases the
        // clock must decide the end.
        Beast.totalHit = dies ? 0 : 1;

        fight.AssertOnlyTheLoseDialogOpens();
    }

    [Fact]
    public void A_fireball_counts_once_and_the_next_passes_through_the_blink()
    {
        var fight = new Bout(Rhino, big: true);
        var rhino = Beast;
        fight.Game.Until(() => Play.DistanceToHero(rhino.Object) < 4.5f);

        fight.Game.Tap(Key.Shoot);
        // The pause is short enough for the second fireball to arrive during the blink of the
        // first.
        fight.Game.Seconds(0.6f);
        fight.Game.Tap(Key.Shoot);
        fight.Game.Seconds(1);

        Assert.Equal(rhino.startHealth - 1, rhino.totalHit);
        // A bar at 0.75 is what three hits left out of four give.
        Assert.Equal(0.75f, Play.Hud.imgHealth.Fill);
    }

    [Fact]
    public void The_shield_kills_it_at_a_touch_and_it_pays_once()
    {
        var fight = new Bout(Rhino);
        var rhino = Beast;
        fight.Hero.GiveShield();

        fight.Game.Until(() => Play.Controller.IsWon);

        Assert.Equal(rhino.score, GameData.scores);
    }

    [Fact]
    public void The_angry_rhino_waits_for_the_hero_and_then_charges_from_edge_to_edge()
    {
        var fight = new Bout(AngryRhino);
        var rhino = Beast;
        fight.Game.Seconds(3);
        Assert.Equal(BOSS_STATE.IDLE, rhino.bossState);

        // The key stays down for the rest of the test, since the rhino did not stir for a hero who
        // stood still.
        fight.Game.Hold(Key.Right);
        fight.Watch(() => rhino.bossState == BOSS_STATE.RUN);
        fight.Watch(() => rhino.bossState == BOSS_STATE.ATTACK);
        // The charge starts 1 unit inside the left edge of the view and is over 1 unit inside the
        // right one.
        Assert.Equal(Camera.Main!.View.Left + 1, rhino.Object.X, tolerance: 0.2f);
        fight.Watch(() => rhino.bossState == BOSS_STATE.RUN);
        Assert.Equal(Camera.Main.View.Right - 1, rhino.Object.X, tolerance: 0.2f);
    }

    [Fact]
    public void On_level_30_it_rears_up_on_its_way_back()
    {
        var fight = new Bout(30, text: Meadow);
        fight.Hero.Object.X += 4;

        fight.Watch(() => Beast.sAnim.Current == Beast.jumpUp);

        // The scale of -1 means that it is facing right, on its way back.
        Assert.Equal(-1, Beast.Object.ScaleX);
        Assert.Equal(1, fight.Time(() => Beast.bossState == BOSS_STATE.RUN), tolerance: 0.05);
    }

    [Fact]
    public void On_a_level_where_it_does_not_run_it_still_dies()
    {
        var fight = new Bout(7, text: Meadow);
        var (rhino, place) = (Beast, Beast.Object.X);

        fight.Game.Seconds(1);
        // The blows come with no frames between them, and the loop ends only because they bring
        // the count down to zero.
        while (rhino.totalHit > 0)
        {
            rhino.HurtRhino();
        }

        fight.Game.Until(() => Play.Controller.IsWon, 3);
        // An unchanged place shows that it never ran on this level, though its death still won it.
        Assert.Equal(place, rhino.Object.X);
    }
}
