/*
 * Puts every boss level in Levels through the same fights: won, lost, timed out, ended by the
 * shield and hit by a fireball. Bout sets up the meeting and runs the game, while Duellist plays
 * the hero for the fair fight. The last test leaves Bout out, because it needs a boss that has not
 * been met yet.
 */
using static Ronno.Game.Tests.Bout;

namespace Ronno.Game.Tests;

/// <summary>What the fights against the bosses built on the boss base have in common.</summary>
public class BossBaseTests
{
    /// <summary>
    /// MemberData looks for its source in the test class, so the list from Bout is handed on here.
    /// </summary>
    public static TheoryData<int> All => Levels;

    [Theory]
    [MemberData(nameof(All))]
    public void A_small_hero_wins_with_the_move_and_jump_keys_within_a_few_tries(int level)
    {
        var fight = new Bout(level);
        // Each loss starts a new fight with another seed and a new attempt number for the player.
        // The test fails when the twentieth attempt is lost.
        for (int attempt = 1; !new Duellist(fight, attempt).Wins(); attempt++)
        {
            Assert.True(attempt < 20, "the fight is too hard");
            fight = new Bout(level, seed: attempt + 1);
        }

        Assert.Equal(0, fight.Boss.totalHit);
        fight.Game.Until(() => Play.Controller.IsWon, 3);
        fight.Game.AwaitWinPanel();
        Assert.False(fight.Game.Shows("failed!"));
        Assert.Equal(3, GameData.LevelStars(level));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_hero_who_only_stands_there_loses(int level) => new Bout(level).AssertOnlyTheLoseDialogOpens();

    [Theory]
    [MemberData(nameof(All))]
    public void A_hero_who_waits_out_the_clock_loses_even_if_the_boss_dies_at_the_last_moment(int level)
    {
        var fight = new Bout(level);
        // One second is left on the clock. The boss still dies and disappears, but the win must
        // not overtake the loss.
        fight.Watch(() => Play.Controller.realTime == 1, 200);

        fight.Boss.Die();

        fight.AssertOnlyTheLoseDialogOpens();
        Assert.False(fight.Boss.Object.IsLive);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void The_shield_kills_a_boss_once_and_nothing_of_it_goes_on_attacking(int level)
    {
        var fight = new Bout(level);
        var (game, boss) = (fight.Game, fight.Boss);
        // Waits until the fight is well under way and the boss is down near the hero's height, so
        // that he can be put right against it.
        fight.Watch(() => GameTime.Now > 11 && boss.Object.Y is < -4.9f and > -5.8f);
        fight.Hero.immotal = false;
        fight.Hero.GiveShield();
        fight.Hero.Position = new(boss.Object.X - 0.1f, fight.Hero.Object.Y);
        game.Until(() => boss.IsDead, 1);
        var (paid, health, place) = (GameData.scores, boss.totalHit, boss.Position);

        // Goes on hitting and killing the dead boss until the win. Score, health and place must
        // stay as they were noted at its death.
        game.Until(() =>
        {
            boss.Hurt();
            boss.Die();
            Assert.Equal(boss.die, boss.sAnim.Current);
            return Play.Controller.IsWon;
        }, 3);

        // A penguin or snowmen may add their little.
        Assert.InRange(paid, boss.score, boss.score + 1000);
        Assert.Equal((paid, health, place), (GameData.scores, boss.totalHit, boss.Position));
        Assert.DoesNotContain(Stage.FindAll<Trap>(), trap => trap.Object.X > Camera.Main!.View.Left);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_fireball_costs_one_point_of_health_and_a_flashing_boss_takes_no_more(int level)
    {
        var fight = new Bout(level, big: true);
        var boss = fight.Boss;
        // The condition also plays: every 30 frames it puts the hero 2.5 to the left of the boss
        // with one bullet and shoots, until a shot makes the boss flash.
        fight.Watch(() =>
        {
            if (GameTime.Frame % 30 == 0)
            {
                fight.Hero.Position = new(boss.Object.X - 2.5f, fight.Hero.Object.Y);
                GameData.totalBullet = 1;
                fight.Game.Tap(Key.Shoot);
            }
            return !boss.hurtable;
        });

        // Comes while the boss is flashing, so the health below is down by one and not two.
        boss.Hurt();

        Assert.Equal(boss.startHealth - 1, boss.totalHit);
        Assert.Equal((float)boss.totalHit / boss.startHealth, Play.Hud.imgHealth.Fill);
        Assert.Equal(2, fight.Time(() => boss.hurtable), tolerance: 0.1);
    }

    [Fact]
    public void A_boss_is_in_the_tally_but_can_be_neither_seen_on_the_bar_nor_hurt_before_the_meeting()
    {
        new HeadlessGame().PlayLevel(Scorpion);
        var boss = Stage.FindAll<BossBase>().Single();

        boss.Hurt();

        // A hit that counted would have cleared this for two seconds, so it shows that Hurt did
        // nothing.
        Assert.True(boss.hurtable);
        Assert.False(Play.Hud.imgHealthParent.IsLive);
        Assert.True(MapLevel.instance!.totalScore > boss.score);
    }
}
