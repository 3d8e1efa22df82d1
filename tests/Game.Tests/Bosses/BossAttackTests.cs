/*
 * Follows each boss through its own attack pattern. A test opens a Bout on the boss's level, runs
 * the game until a condition holds, and then checks positions, animations or lengths of time.
 * Watch waits for a moment, and Time also gives the seconds until its condition came true, so
 * consecutive calls measure consecutive phases. Where the hero has to be vulnerable, the test
 * clears immotal only once the scene is set, so that nothing earlier can end the fight.
 */
using static Ronno.Game.Tests.Bout;

namespace Ronno.Game.Tests;

public class BossAttackTests
{
    [Fact]
    public void The_scorpion_charges_for_two_seconds_after_its_third_turn()
    {
        var fight = new Bout(Scorpion);
        var boss = fight.Boss;
        float walk = boss.moveSpeed;
        // Until each of the three turns the speed must still be that of the walk; only the third
        // sets off the charge.
        foreach (int facing in (int[])[-1, 1, -1])
        {
            Assert.Equal(walk, boss.moveSpeed);
            fight.Watch(() => boss.Object.ScaleX == facing);
        }

        Assert.Equal(1.5f * walk, boss.rig!.VelocityX, tolerance: 0.01f);
        // Counts from the third turn to the return of the run animation, which is the length of
        // the charge.
        Assert.Equal(2, fight.Time(() => boss.sAnim.Current == boss.run), tolerance: 0.05);
        Assert.Equal(walk, boss.rig.VelocityX, tolerance: 0.01f);
    }

    [Fact]
    public void The_scorpion_shrinks_a_big_hero_who_stands_in_its_way()
    {
        var fight = new Bout(Scorpion, big: true);

        fight.Game.Until(() => !GameData.playerHasMush);
        // Gives the boss time to touch him again: the hit that shrinks him must not be followed at
        // once by one that kills.
        fight.Game.Seconds(1);

        Assert.False(fight.Hero.IsDead);
    }

    [Theory]
    [InlineData(Scorpion, 1)]
    [InlineData(SpiderQueen, 2)]
    public void A_big_hero_whom_a_boss_shrinks_on_the_ground_passes_through_the_creatures_for_a_while(int level, double apart)
    {
        var fight = new Bout(level, big: true);
        var (boss, hero) = (fight.Boss, fight.Hero);
        var (box, floor) = (boss.Need<BoxCollider>(), hero.Object.Y);
        // Waits until the boss is low enough to touch a hero on the floor and is not flashing.
        fight.Watch(() => box.Bounds.Bottom < floor + 0.3f && boss.hurtable);
        hero.immotal = false;
        fight.Game.Frames(1);

        // He finds himself in its way, as when it comes up under him or charges faster than a step.
        (hero.Position, hero.rig2d.Velocity) = (new(boss.Object.X, floor), Vector2.Zero);
        fight.Game.Until(() => !GameData.playerHasMush, 0.1);

        // The scorpion parts them for a second and then lets them meet; the spider leaves it all to his own spell, whose
        // end lets them meet after two. While that spell lasts, it parts them anew each frame.
        Assert.Equal(apart, fight.Game.Until(() => Physics.Collides(Layers.Hero, Layers.Enemy)), tolerance: 0.05);
        Assert.False(hero.IsDead);
    }

    [Fact]
    public void The_yeti_rests_before_every_fifth_leap_and_stays_on_the_arena_floor()
    {
        var fight = new Bout(Yeti);
        var yeti = (BossYeti)fight.Boss;
        HashSet<float> facings = [];
        // Seconds from one leap to the next, the first counted from the start of the fight. The 4s
        // stand before the fifth and the tenth leap.
        foreach (double pause in (double[])[2, 2.5, 2.5, 2.5, 4, 2.5, 2.5, 2.5, 2.5, 4, 2.5])
        {
            // The time left in the current leap, zero before the first one. The time until the
            // next leap is added to it, so each pause runs from take-off to take-off.
            double flight = fight.Time(() => yeti.sAnim.Current != yeti.jump3);
            Assert.Equal(pause, flight + fight.Time(() => yeti.sAnim.Current == yeti.jump3), tolerance: 0.1);
            Assert.Equal(-5.76f, yeti.Object.Y, tolerance: 0.2f);
            Assert.True(Camera.Main!.View.Contains(yeti.Position));
            facings.Add(yeti.Object.ScaleX);
        }
        // Over these leaps the yeti must have faced both ways.
        Assert.Equal(2, facings.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_penguin_dies_with_the_yeti_and_pays_once(bool beatenFirst)
    {
        var yeti = (BossYeti)new Bout(Yeti).Boss;
        if (beatenFirst)
        {
            // In this case the penguin is beaten before the yeti dies. The total has to be the
            // same, with its score counted once.
            yeti.penguin!.Hurt();
        }

        yeti.Die();

        Assert.True(yeti.penguin!.dieEnemy);
        Assert.Equal(yeti.score + yeti.penguin.Need<ScoreObject>().score, GameData.scores);
    }

    [Fact]
    public void The_golem_drops_its_rocks_after_two_boulders_and_hangs_them_up_elsewhere()
    {
        var fight = new Bout(Golem);
        var golem = (BossStone)fight.Boss;
        // The place is kept as a value, so it still tells where the rock hung after the rock has
        // moved.
        var (rock, hung) = (golem.traps[2], golem.traps[2].Position);

        // The three times follow on from each other: 1 second to the first boulder, 5.5 more until
        // the rocks drop, and 1.5 until they hang at a new x but the old height.
        Assert.Equal(1, fight.Time(() => golem.stone.circle.Enabled), tolerance: 0.1);
        Assert.Equal(5.5, fight.Time(() => rock.Y < hung.Y), tolerance: 0.1);
        Assert.Equal(1.5, fight.Time(() => rock.X != hung.X), tolerance: 0.1);
        Assert.All(golem.traps, trap => Assert.Equal(hung.Y, trap.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_falling_rock_kills_unless_the_golem_is_flashing(bool flashing)
    {
        var fight = new Bout(Golem);
        var golem = (BossStone)fight.Boss;
        float ceiling = golem.traps[3].Y;
        // Only when the rock has left the ceiling is the hero made vulnerable and put under it, so
        // the rock is what reaches him.
        fight.Watch(() => golem.traps[3].Y < ceiling);
        fight.Hero.immotal = false;
        fight.Hero.Object.X = golem.traps[3].X;
        if (flashing)
        {
            // A hit makes the golem flash, and during that time its rocks must do no harm.
            golem.Hurt();
        }

        fight.Game.Seconds(1);

        Assert.Equal(!flashing, fight.Hero.IsDead);
    }

    [Fact]
    public void The_golem_s_boulder_goes_when_it_dies()
    {
        var fight = new Bout(Golem);
        var golem = (BossStone)fight.Boss;
        fight.Watch(() => golem.stone.circle.Enabled);

        golem.Die();

        // Checked without running another frame: the boulder has to go within Die itself.
        Assert.False(golem.stone.Object.IsLive);
    }

    [Fact]
    public void The_queen_climbs_to_each_height_in_turn_and_her_brood_dies_with_her()
    {
        var fight = new Bout(SpiderQueen);
        var queen = (BossSpider)fight.Boss;
        foreach (int next in (int[])[1, 2, 0, 1])
        {
            // A negative speed marks the turn at the top of the climb, where her height is
            // compared with the next place in the cycle.
            fight.Watch(() => queen.moveSpeed < 0);
            Assert.Equal(queen.posRound[next].Y, queen.Object.Y, tolerance: 0.05f);
            // Waits for her to set off again; otherwise the next round would see the same stop a
            // second time.
            fight.Watch(() => queen.moveSpeed > 0);
        }

        queen.Die();

        Assert.Equal([true, true, true], Stage.FindAll<Spider>().Select(spider => spider.die));
    }

    [Fact]
    public void The_king_bowls_his_head_and_stamps_two_snowmen_down_round_after_round()
    {
        var fight = new Bout(King);
        var king = (SnowKing)fight.Boss;
        // Two more snowmen each round, so the count is 2 and then 4. The watches inside follow one
        // round in order: head, gift, ice, ice gone.
        foreach (int snowmen in (int[])[2, 4])
        {
            fight.Watch(() => king.objHead.IsLive);
            Assert.Equal(1, king.Object.ScaleX);
            fight.Watch(() => king.giftExplosive.IsLive);
            fight.Watch(() => king.trapIce.IsLive);
            Assert.False(king.objHead.IsLive);
            fight.Watch(() => !king.trapIce.IsLive);
            // Leaves out snowmen to the left of the view, which are not part of the arena.
            Assert.Equal(snowmen, Stage.FindAll<SnowMan>().Count(snowman => snowman.Object.X > Camera.Main!.View.Left));
        }
    }

    [Fact]
    public void The_king_s_gift_hurts_only_when_it_blows_up()
    {
        var fight = new Bout(King);
        var king = (SnowKing)fight.Boss;
        var gift = king.giftExplosive.Need<GiftBomb>();
        // The gift is ticking and the head has already rolled more than one unit past it to the
        // right.
        fight.Watch(() => gift.look.Current == "tick" && king.headSnow.countFlip == 1 && king.objHead.X > gift.Object.X + 1);
        fight.Hero.immotal = false;

        fight.Game.Until(() => fight.Hero.IsDead, 2);

        // If the gift hurt by touch alone, he would be dead while the blast was still off.
        Assert.True(gift.blast.IsLive);
    }

    [Fact]
    public void A_falling_king_lands_on_the_floor()
    {
        var fight = new Bout(King);
        float floor = fight.Boss.Object.Y;
        // Lifted by 2 units, he must fall back to the height he started from within the second.
        fight.Boss.Object.Y += 2;

        fight.Game.Seconds(1);

        Assert.Equal(floor, fight.Boss.Object.Y, tolerance: 0.02f);
    }
}
