/*
 * Checks the common walking creatures against what a player does to them: stomping, running into
 * them, shielding, shooting and bumping the block below. Most tests build an Encounter, which
 * loads a small drawn level, make one move through it, and then read the hero's state and the
 * static GameData counters. Scores are compared exactly, so a kill that paid twice would fail. The
 * later tests watch the creatures' own behaviour: waking, pacing, hopping and landing.
 */
namespace Ronno.Game.Tests;

public class ClassicEnemyTests
{
    /// <summary>
    /// Each kind comes with the score that one kill pays.
    /// </summary>
    public static TheoryData<string, int> Stompable => new()
    {
        { "worm", 100 }, { "acorn", 100 }, { "scarab", 100 }, { "lemming", 100 },
        { "pumpkin", 100 }, { "gumdrop", 100 }, { "cinder", 100 }, { "frog", 150 },
    };

    /// <summary>
    /// Includes the hedgehog and the crab, which cannot be stomped; their score is earned with the
    /// shield or a fireball.
    /// </summary>
    public static TheoryData<string, int> OnFoot => new()
    {
        { "worm", 100 }, { "frog", 150 }, { "hedgehog", 200 }, { "crab", 200 }, { "armadillo", 150 }, { "snail", 150 },
    };

    [Theory]
    [MemberData(nameof(Stompable))]
    public void AStompSquashesItAndBouncesTheHero(string kind, int score)
    {
        var meet = new Encounter(kind);
        meet.JumpOnFoe();
        // A landing on the ground would leave a speed of 0, so this tells a bounce from a miss.
        Assert.True(meet.Hero.rig2d.VelocityY > 5);
        meet.Game.Until(() => !meet.Foe.Active, seconds: 1);
        Assert.Equal((false, score), (meet.HeroIsHurt, GameData.scores));
    }

    [Theory]
    [InlineData("worm")]
    [InlineData("armadillo")]
    public void NoLandingOnItHurts(string kind)
    {
        foreach (float height in (float[])[0.8f, 1.5f, 4])
        {
            // Each height and offset gets a fresh level, so one drop cannot influence the next.
            for (float offset = -0.6f; offset <= 0.6f; offset += 0.06f)
            {
                var meet = new Encounter(kind);
                meet.DropOnFoe(offset, height);
                // DropOnFoe stops at a bounce, a landing or a hurt; a vertical speed of exactly 0
                // means that he came down beside the creature.
                bool missed = meet.Hero.rig2d.VelocityY == 0;
                // After a miss he stands next to the creature and may rightly be hurt, so time
                // runs on only after a bounce, to catch a late hit.
                meet.Game.Frames(missed ? 0 : 20);
                Assert.False(!missed && meet.HeroIsHurt, $"hurt after bouncing at {offset} from {height}");
                // A miss is allowed only from 0.38 off the middle: landing 0.3 away has to be a
                // stomp, 0.5 away need not be.
                Assert.False(missed && MathF.Abs(Play.HeroPast(meet.Foe)) < 0.38f, $"no stomp at {offset} from {height}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(OnFoot))]
    public void RunningIntoItShrinksABigHeroAndKillsASmallOne(string kind, int _)
    {
        foreach (bool big in (bool[])[true, false])
        {
            var meet = new Encounter(kind, big: big);
            meet.RunUntil(() => meet.HeroIsHurt);
            // Half a second more would let a second touch kill the big hero, who must survive with
            // his power gone.
            meet.Game.Seconds(0.5);
            Assert.Equal((!big, false, 0), (meet.Hero.IsDead, GameData.playerHasMush, GameData.scores));
        }
    }

    [Theory]
    [MemberData(nameof(OnFoot))]
    public void TheShieldOrAFireballKnocksItOutAndPaysOnce(string kind, int score)
    {
        foreach (bool shield in (bool[])[true, false])
        {
            // The fireball case needs the big hero, who can shoot; the shield case uses a small
            // one, whom a failed shield would not spare.
            var meet = new Encounter(kind, big: !shield);
            if (shield)
            {
                GameData.playerHasSheild = true;
                meet.RunUntil(() => GameData.scores > 0);
            }
            else
            {
                meet.Shoot();
            }
            meet.Game.Until(() => !meet.Foe.Active, seconds: 3);
            Assert.Equal((false, score), (meet.HeroIsHurt, GameData.scores));
        }
    }

    [Fact]
    public void AShieldedStompPaysOnce()
    {
        var meet = new Encounter("worm");
        GameData.playerHasSheild = true;
        meet.DropOnFoe();
        // Shield and stomp can both claim this worm, so score and kill count must each show a
        // single kill.
        Assert.Equal((100, 1), (GameData.scores, GameData.enemyKill));
    }

    [Theory]
    [InlineData("hedgehog")]
    [InlineData("crab")]
    public void StompingAPricklyOneHurts(string kind)
    {
        var meet = new Encounter(kind);
        meet.JumpOnFoe();
        Assert.True(meet.Hero.IsDead);
        Assert.True(meet.Foe.Need<Enemy>().IsAlive);
    }

    [Fact]
    public void ItSleepsUntilTheHeroIsNearAndIsGoneOnceHeIsPast()
    {
        // The worm is penned between blocks on a ledge above the path, so the hero can run past
        // beneath it without a touch.
        var meet = new Encounter("worm", """
            ......................%.a.%
            ......................#####
            .
            ...@
            ##################################################
            ##################################################
            """);
        float placed = meet.Foe.X;
        meet.Game.Seconds(1);
        Assert.Equal(placed, meet.Foe.X, 3);
        meet.RunUntil(() => meet.Foe.X < placed - 0.01f);
        // It wakes with the hero a little under 10 units away, and is switched off when he is
        // about 8 units past it.
        Assert.InRange(Play.DistanceToHero(meet.Foe), 9.7f, 10);
        meet.RunUntil(() => !meet.Foe.Active);
        Assert.InRange(Play.HeroPast(meet.Foe), 8, 8.2f);
    }

    [Theory]
    [InlineData("worm")]
    [InlineData("hedgehog")]
    [InlineData("crab")]
    [InlineData("snail")]
    public void TwoOfThemKeepPacingBetweenALedgeAndAWall(string kind)
    {
        var meet = new Encounter(kind, "...@.....a..a.%\n#####...##########\n#####...##########");
        int turns = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            float before = meet.Foe.ScaleX;
            meet.Game.Frames(1);
            // A change of ScaleX is a turn of the left one.
            turns += meet.Foe.ScaleX == before ? 0 : 1;
            // They must turn when they meet; walking through each other would break this order.
            Assert.True(meet.Foes[0].X + 0.3f < meet.Foes[1].X);
        }
        // Fewer than 4 turns would mean that it got stuck, more than 16 that it flips back and
        // forth on the spot.
        Assert.InRange(turns, 4, 16);
        Assert.Equal(0, GameData.scores);
    }

    [Fact]
    public void ABlockBumpedUnderAWalkerKnocksItOut()
    {
        // Hero, block and worm share column 3, so a jump straight up hits the block under the
        // worm.
        var meet = new Encounter("worm", "..%a%\n..%?%\n.\n.\n...@\n########\n########");
        meet.Game.Tap(Key.Jump, frames: 20);
        meet.Game.Until(() => GameData.enemyKill == 1, seconds: 1);
    }

    [Fact]
    public void AFrogHopsAtTheHeroButNotIntoAPit()
    {
        var meet = new Encounter("frog", "...@..........a\n######...#########\n######...#########");
        float placed = meet.Foe.X;
        Assert.InRange(meet.Game.Until(() => meet.Foe.Need<Rig>().Current == "leap"), 1, 2.2);
        meet.Game.Seconds(12);
        // The pit takes columns 6 to 8, so column 9 is the last ground before it. The frog must
        // have come at least 2 units nearer and still be on its own side.
        Assert.InRange(meet.Foe.X, 9 * Content.Grid.Tile, placed - 2);
        Assert.Equal("sit", meet.Foe.Need<Rig>().Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADroppedWormWalksOnceItLandsAndLeavesCollisionsOn(bool ontoShieldedHero)
    {
        var meet = new Encounter("none");
        GameData.playerHasSheild = ontoShieldedHero;
        var worm = Templates.Need("Prefabs/Enemies/worm").Spawn(meet.Hero.Position + new Vector2(ontoShieldedHero ? 0 : 4, 3));
        worm.Add(new EWormCopy());
        // The walking component starts switched off, so a worm that walks at the end was set going
        // after its drop.
        worm.Need<Enemy>().Enabled = false;
        meet.Game.Seconds(2);
        // Beside the hero it ends up walking left; dropped onto his shield it must not walk.
        Assert.Equal(!ontoShieldedHero, worm.Need<Body>().VelocityX < -0.5f);
        Assert.False(meet.HeroIsHurt);
        // The table is static and outlives the level, so the pair has to be on again in both
        // cases.
        Assert.True(Physics.Collides(Layers.Hero, Layers.Enemy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItWearsAHatOnlyAtChristmas(bool noel) =>
        Assert.Equal(
            noel,
            new Encounter("acorn", "...@....a\n#########\n#########", noel: noel).Game.Sprites.Contains("creatures/hat"));
}
