/*
 * Follows the later bosses through their own attack cycles and checks when, where and how many
 * shots or minions appear. Building a Bout already walks the hero into the arena, so a test starts
 * with the fight under way. Watch and Time then pass the time with a hero made immune on every
 * check, whereas the game's own Until and Seconds give no such protection, and the tests in which
 * he may die rely on that. The level constants come from Bout through the static using.
 */
using static Ronno.Game.Tests.Bout;

namespace Ronno.Game.Tests;

/// <summary>The attacks of the deep fire, the vampire, the cake and the bride.</summary>
public class LateBossAttackTests
{
    [Fact]
    public void The_serpent_rises_where_the_floor_cracks_and_fires_a_fan_every_third_time()
    {
        var fight = new Bout(DeepFire);
        var serpent = (BossDeepFire)fight.Boss;
        float floor = serpent.Object.Y;
        // The fan comes on the third rise, and the single shot after it shows that the count
        // starts again.
        foreach (int shots in (int[])[1, 1, 3, 1])
        {
            fight.Watch(() => serpent.spriteShadow.IsLive);
            Assert.Equal(1, fight.Time(() => serpent.sAnim.Current == serpent.up), tolerance: 0.05);
            Assert.Equal(serpent.spriteShadow.X, serpent.Object.X);

            // Fires still in the air from an earlier rise are set aside, so only the new ones are
            // counted.
            var older = Stage.FindAll<WormFire>().ToList();
            fight.Watch(() => Stage.FindAll<WormFire>().Except(older).Any());
            Assert.Equal(shots, Stage.FindAll<WormFire>().Except(older).Count());
            // For a single shot it is back at the height it had at the start; for the fan it is at
            // its own place for three shots.
            Assert.Equal(shots == 3 ? serpent.posShootThree.Y : floor, serpent.Object.Y, tolerance: 0.01f);
        }
    }

    [Theory]
    [InlineData(DeepFire, false)]
    [InlineData(DeepFire, true)]
    [InlineData(Bride, false)]
    [InlineData(Bride, true)]
    public void The_first_shot_kills_a_hero_in_its_way_unless_the_boss_is_flashing(int level, bool flashing)
    {
        var fight = new Bout(level);
        fight.Hero.Object.X = fight.Boss.Object.X - 4;
        fight.Game.Until(() => Stage.FindAll<BossShot>().Any());
        if (flashing)
        {
            // The boss is hurt after the shot has left it, so the flash has to disarm what is
            // already flying.
            fight.Boss.Hurt();
        }

        fight.Game.Seconds(1.8f);

        Assert.Equal(!flashing, fight.Hero.IsDead);
    }

    [Fact]
    public void The_vampire_is_only_mist_between_his_haunts_and_his_bats_go_with_him()
    {
        var fight = new Bout(Vampire);
        var vampire = (BossDracula)fight.Boss;
        List<Vector2> haunts = [];
        for (int round = 0; round < 8; round++)
        {
            // A disabled hit box marks the mist; it lasts five seconds, and two new bats follow a
            // second after it ends.
            fight.Watch(() => !vampire.box.Enabled);
            Assert.Equal(5, fight.Time(() => vampire.box.Enabled), tolerance: 0.05);
            haunts.Add(vampire.Position);
            Assert.Contains(vampire.lstPosMove, place => Vector2.Distance(place.Position, vampire.Position) < 0.01f);
            var older = Stage.FindAll<NBat>().ToList();
            Assert.Equal(1, fight.Time(() => Stage.FindAll<NBat>().Except(older).Count() == 2), tolerance: 0.05);
        }
        // Eight haunts give six neighbouring pairs here, from second and third to seventh and
        // eighth; the step from the first to the second is not compared.
        Assert.DoesNotContain(haunts.Skip(1).Zip(haunts.Skip(2)), pair => pair.First == pair.Second);

        vampire.Die();

        Assert.Empty(Stage.FindAll<NBat>());
    }

    [Fact]
    public void A_round_of_the_cake_brings_three_turtles_a_mimic_and_three_cakes_that_go_with_it()
    {
        var fight = new Bout(Cake);
        var cake = (BossCake)fight.Boss;
        fight.Watch(() => cake.sAnim.Current == cake.rumble);
        Assert.Empty(cake.posSpawn.Children);
        fight.Watch(() => cake.posSpawn.Children.Count == 1);

        // The fifth minion closes the measured round: it is the first turtle of the next one,
        // which is why a turtle follows the mimic in the list.
        Assert.Equal(22.4, fight.Time(() => cake.posSpawn.Children.Count == 5), tolerance: 0.2);
        Assert.Equal(["Turtle", "Turtle", "Turtle", "mimic", "Turtle"], cake.posSpawn.Children.Select(minion => minion.Name));
        Assert.Equal(3, cake.posBullet.Children.Count);

        cake.Die();
        Assert.Empty(Stage.FindAll<SnailNew>());
    }

    [Fact]
    public void A_tossed_cake_comes_down_on_its_shadow_where_the_hero_stood()
    {
        var fight = new Bout(Cake);
        fight.Game.Until(() => Stage.FindAll<FallingCake>().Any());
        ((BossCake)fight.Boss).posSpawn.HideChildren();
        var falling = Stage.FindAll<FallingCake>().Single();
        Assert.Equal(0, Play.DistanceToHero(falling.shadow), tolerance: 0.01f);
        Assert.True(falling.shadow.IsLive);

        // The minions are hidden, so a death between 1.2 and 1.7 seconds from here is put down to
        // the cake.
        fight.Game.Seconds(1.2f);
        Assert.False(fight.Hero.IsDead);
        fight.Game.Until(() => fight.Hero.IsDead, 0.5f);
    }

    [Fact]
    public void A_turtle_kicked_back_hurts_the_cake()
    {
        var fight = new Bout(Cake);
        var cake = (BossCake)fight.Boss;
        fight.Watch(() => cake.posSpawn.Children.Count == 3 && cake.posSpawn.Children[2].X < cake.Object.X - 2);
        // The other two turtles are taken out, so that only the third can be stomped, kicked or
        // reach the cake.
        cake.posSpawn.Children[0].Active = cake.posSpawn.Children[1].Active = false;
        var turtle = cake.posSpawn.Children[2].Need<SnailNew>();
        // Watch has left him immune, and the stomp and the kick are to be those of an ordinary
        // hero.
        fight.Hero.immotal = false;
        fight.Hero.Position = turtle.Position + new Vector2(-0.2f, 0.7f);
        fight.Game.Until(() => turtle.snailState == SnailNew.STATE.IDLE, 1);

        // He is set down at rest to the left of the shell, so walking right sends it towards the
        // cake.
        fight.Hero.Position = turtle.Position + new Vector2(-0.9f, 0.06f);
        fight.Hero.rig2d.Velocity = Vector2.Zero;
        fight.Game.Seconds(0.3f);
        fight.Game.Hold(Key.Right);
        fight.Game.Until(() => turtle.snailState == SnailNew.STATE.BOOST, 1);
        fight.Game.Release(Key.Right);

        fight.Game.Until(() => cake.totalHit == cake.startHealth - 1, 1);
    }

    [Fact]
    public void The_bride_throws_five_hearts_rains_umbrellas_and_lands_facing_back_from_the_other_side()
    {
        var fight = new Bout(Bride);
        var bride = (BossBride)fight.Boss;
        var home = bride.Position;
        // The first round starts at her home and lands 9 units to the left; the second faces the
        // other way and brings her back.
        foreach (var (facing, landing) in new[] { (1, home - new Vector2(9, 0)), (-1, home) })
        {
            // Hearts are gathered over many frames, as they need not all be live at once, and the
            // set drops those seen before.
            HashSet<HomingMissile> hearts = [];
            fight.Watch(() =>
            {
                hearts.UnionWith(Stage.FindAll<HomingMissile>());
                return bride.attackUmbrella;
            });
            Assert.Equal(Enumerable.Repeat(facing, 5), hearts.Select(heart => heart.flip));

            fight.Watch(() => Stage.Find("umbrella") is not null);
            var row = Stage.FindAll<BossShot>().Select(shot => shot.Object).Where(shot => shot.Name == "umbrella").ToList();
            // Only umbrellas inside the camera's view are counted, so the row may be longer than
            // five.
            Assert.Equal(5, row.Count(umbrella => Camera.Main!.View.Contains(umbrella.Position)));
            fight.Watch(() => !row[0].IsLive);
            Assert.All(row, umbrella => Assert.True(umbrella.Y < home.Y));

            fight.Watch(() => !bride.attackUmbrella);
            Assert.Equal(0, Vector2.Distance(landing, bride.Position), tolerance: 0.01f);
            Assert.Equal(-facing, bride.Object.ScaleX);
        }
        // She has not been beaten, so her score must not have been paid.
        Assert.True(MapLevel.instance!.totalScore < bride.score);
    }
}
