/*
 * Plays creatures and hazards, from throwers and spawners to a pendulum, against a hero on small
 * text maps and checks what each does to him and to the score. Encounter sets the scene with one
 * cast entry, the letter a on the map marking where it goes. Tests then drive the hero or let
 * frames run, and read the outcome from the static GameData, the hero and the scene objects.
 * Creatures and AssertBeatenOnce are the shared helpers for finding enemies and for settling a
 * beaten one.
 */
namespace Ronno.Game.Tests;

public class ThrowerAndHauntTests
{
    /// <summary>
    /// Two solid rows, 70 columns wide, that go under most maps here; the rows above them need not
    /// be padded to that width.
    /// </summary>
    private static readonly string Floor = $"{new string('#', 70)}\n{new string('#', 70)}";

    /// <summary>Each kind, with its score and the hits that it takes.</summary>
    public static TheoryData<string, int, int> Kinds => new()
    {
        { "catapult", 250, 1 },
        { "penguin", 200, 1 },
        { "snowman", 200, 2 },
        { "bat", 100, 1 },
        { "mummy", 100, 1 },
        { "mimic", 250, 1 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItAnswersStompsFireballsTouchesAndTheShield(string kind, int score, int hits)
    {
        // Four encounters in a row, each built anew. The score must still be 0 before each hit, so
        // a snowman, which takes two, may pay its 200 only after the second.
        var meet = new Encounter(kind);
        for (int hit = 0; hit < hits; hit++)
        {
            Assert.Equal(0, GameData.scores);
            meet.DropOnFoe(height: 1.6f);
            meet.Game.Frames(20);
        }
        AssertBeatenOnce(meet, score);

        meet = new Encounter(kind, big: true);
        for (int hit = 0; hit < hits; hit++)
        {
            Assert.Equal(0, GameData.scores);
            meet.Shoot();
            meet.Game.Frames(20);
        }
        AssertBeatenOnce(meet, score);

        // With the shield a touch beats the foe and must leave him unhurt, which AssertBeatenOnce
        // checks along with the score.
        meet = new Encounter(kind);
        GameData.playerHasSheild = true;
        meet.RunUntil(() => GameData.scores > 0);
        AssertBeatenOnce(meet, score);

        // A big hero who is touched loses the mushroom but not his life, and the foe pays nothing.
        meet = new Encounter(kind, big: true);
        meet.Hero.Object.X = meet.Foe.X - 1.5f;
        meet.RunUntil(() => meet.HeroIsHurt);
        Assert.Equal((false, false, 0), (meet.Hero.IsDead, GameData.playerHasMush, GameData.scores));
    }

    [Theory]
    [InlineData("catapult", true)]
    [InlineData("penguin", true)]
    [InlineData("snowman", false)]
    [InlineData("bat", false)]
    [InlineData("mummy", false)]
    [InlineData("mimic", false)]
    [InlineData("coffin", false)]
    [InlineData("hole", false)]
    public void ItSleepsUntilHeComesAndThenGetsAHeroWhoStandsStill(string kind, bool fromAfar)
    {
        // The hero stands in column 3 and the foe in column 3 + 36 + 1 = 40, far enough apart for
        // it to stay asleep.
        var meet = new Encounter(kind, $"...@{new string('.', 36)}a\n{Floor}");
        // Copied into an array because Creatures is evaluated afresh each time. The later
        // comparison covers the whole sequence, so a creature let out early fails it as much as
        // one that moved.
        float[] asleep = [.. Creatures().Select(creature => creature.X)];
        meet.Game.Seconds(3);
        Assert.Equal(asleep, Creatures().Select(creature => creature.X));

        // Column 40 has its middle at 40.5 tiles, so this puts him 3.6 units to the left of the
        // foe.
        meet.Hero.Object.X = 40.5f * Grid.Tile - 3.6f;
        meet.Game.Until(() => meet.Hero.IsDead, seconds: 15);
        // Where the nearest creature stands at the moment of death tells the two kinds of killer
        // apart: beyond 1.5 units something thrown must have hit him, within it the creature
        // itself did.
        Assert.Equal(fromAfar, Creatures().Min(Play.DistanceToHero) > 1.5f);
    }

    [Theory]
    [InlineData("penguin", 200)]
    [InlineData("snowman", 200)]
    [InlineData("bat", 0)]
    public void ItGoesWithItsBossAndLeavesNoListenerBehind(string kind, int score)
    {
        var meet = new Encounter(kind);
        meet.Game.Frames(2);
        EventDispatcher.Instance.PostEvent(EventID.YetiDie);
        // The second post must add nothing: a penguin stays at 200 and does not reach 400.
        EventDispatcher.Instance.PostEvent(EventID.YetiDie);
        meet.Game.Until(() => !meet.Foe.Active, seconds: 3);
        Assert.Equal(score, GameData.scores);

        meet = new Encounter(kind);
        meet.Game.Frames(2);
        // An empty scene replaces the encounter. A penguin or snowman still listening from the old
        // scene would add its 200 on the next post.
        meet.Game.Open(_ => { });
        EventDispatcher.Instance.PostEvent(EventID.YetiDie);
        Assert.Equal(0, GameData.scores);
    }

    [Theory]
    [InlineData("penguin")]
    [InlineData("catapult")]
    public void AThrowerKeepsToItsRangeAndDiesOffALedge(string kind)
    {
        // The hero waits on a ledge above while the thrower paces the floor below. With range=1 it
        // may stray one tile to either side of its start.
        var meet = new Encounter($"{kind} range=1", $"...@\n..###\n.\n...........a\n{Floor}");
        // Offsets from the starting place, so both extremes begin at 0 and only widen. Comparing
        // them with a full tile proves that it reaches each end as well as that it stops there.
        float home = meet.Foe.X, least = 0, most = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            meet.Game.Frames(1);
            (least, most) = (MathF.Min(least, meet.Foe.X - home), MathF.Max(most, meet.Foe.X - home));
        }
        Assert.Equal(-Grid.Tile, least, tolerance: 0.05f);
        Assert.Equal(Grid.Tile, most, tolerance: 0.05f);

        // The foe starts in column 12, the first column of the right-hand floor, with a gap of
        // seven columns to its left, so pacing takes it over the edge.
        meet = new Encounter(kind, "...@........a\n#####.......####\n#####.......####");
        meet.Game.Until(() => !meet.Foe.Active, seconds: 5);
    }

    [Fact]
    public void ABatSwoopsOnceAndIsGone()
    {
        // The bat hangs three rows above the hero and 13 columns to his right, so he has to be
        // moved near it to wake it.
        var meet = new Encounter("bat", $"................a\n.\n.\n...@\n{Floor}");
        meet.Game.Seconds(1);
        meet.Hero.Object.X = meet.Foe.X - 3;
        meet.Game.Frames(2);
        // From 3 units left of the bat he jumps to about 1 unit right of it, after the swoop has
        // begun. The time until it vanishes must be the same 6.5 seconds, give or take 0.1.
        meet.Hero.Object.X += 4;
        Assert.Equal(6.5, meet.Game.Until(() => !meet.Foe.Active), tolerance: 0.1);
    }

    [Fact]
    public void MummiesTurnAtLedgesWallsAndEachOther()
    {
        // The gap fills columns 5 and 6 and the wall stands in column 15, so the mummies have
        // columns 7 to 14 between them.
        var meet = new Encounter("mummy", "...@.....a...a.%\n#####..##########\n#####..##########");
        for (int frame = 0; frame < 900; frame++)
        {
            meet.Game.Frames(1);
            // Checked after every frame, as a mummy that slipped through its neighbour could be
            // back in place by the end. The 0.4 keeps the pair in order and apart.
            Assert.InRange(meet.Foes[0].X, 7 * Grid.Tile, meet.Foes[1].X - 0.4f);
            Assert.InRange(meet.Foes[1].X, 0, 15 * Grid.Tile);
        }
        Assert.Equal(0, GameData.scores);
    }

    [Theory]
    [InlineData("coffin", 1)]
    [InlineData("coffin count=3", 3)]
    [InlineData("hole", 7)]
    [InlineData("hole of=snail count=1", 1)]
    [InlineData("hole of=mimic count=2", 2)]
    [InlineData("hole of=penguin count=2", 2)]
    [InlineData("hole of=mummies count=2", 2)]
    public void ASpawnerLetsOutItsCountAliveAndStops(string cast, int count)
    {
        // The hero stands on a ledge out of the way, so that what comes out neither kills him nor
        // is beaten by him.
        var meet = new Encounter(cast, $"......@\n.....###\n.\n.\n............a\n{Floor}");
        // A set, so a creature seen in several of the 20 samples counts once, and one that has
        // since gone still counts. Releases past the limit would show up as a larger number.
        HashSet<SceneObject> seen = [];
        for (int second = 0; second < 20; second++)
        {
            meet.Game.Seconds(1);
            seen.UnionWith(Creatures());
        }
        Assert.Equal((count, 0), (seen.Count, GameData.scores));
    }

    [Fact]
    public void ACoffinNumbersItsMummiesInTheOrderTheyComeOut()
    {
        var meet = new Encounter("coffin count=3", $"......@\n.....###\n.\n.\n............a\n{Floor}");
        List<NMummies> released = [];
        meet.Game.Until(() =>
        {
            // The condition also collects: each poll appends only the mummies not seen before,
            // which keeps them in the order of their release.
            released.AddRange(Stage.FindAll<NMummies>().Except(released));
            return released.Count == 3;
        }, seconds: 15);

        Assert.Equal([0, 1, 2], released.Select(mummy => mummy.id));
        Assert.All(released, mummy => Assert.Equal("mummies", mummy.Object.Name));
    }

    [Fact]
    public void AKickedShellBowlsThemOver()
    {
        // The extra letters are defined above the map. They stand to the right of the snail in
        // rising columns, so one shell sliding right meets all three.
        var meet = new Encounter("snail", $"b = mummy\nc = snowman\nd = mimic\n...@......a..........b..c..d\n{Floor}");
        meet.JumpOnFoe();
        // Stepping back to the left first makes him run into the shell from that side and send it
        // right.
        meet.Game.Tap(Key.Left, frames: 40);
        meet.RunUntil(() => meet.Foe.Need<Body>().VelocityX > 3);
        // The sum is 550, exactly what the three victims are worth, so the stomp on the snail must
        // not leave points of its own.
        meet.Game.Until(() => GameData.scores == 100 + 200 + 250, seconds: 3);
    }

    [Fact]
    public void TheGiantWaitsForItsMarkAndCatchesOnlyADawdler()
    {
        var meet = new Encounter("giant");
        // A giant that set off by the clock alone would use these idle seconds to reach him.
        meet.Game.Seconds(12);
        meet.RunUntil(() => meet.Hero.Object.X > 17);
        Assert.False(meet.HeroIsHurt);
        Assert.InRange(meet.Game.Until(() => meet.Hero.IsDead), 2, 6);
    }

    [Fact]
    public void TheGiantSleepsThroughAVisitBeyondTheFinishAndWaitsForARevivedHeroToSetOff()
    {
        var game = new HeadlessGame().PlayLevel(69);
        var giant = Stage.Find<TarvexBig>()!;
        var lair = giant.Object.Position;
        // Columns are looked up in the level's own plan, so the test follows the map if it is
        // edited, as long as it keeps exactly one drop and at least one revive marker.
        var places = LevelCatalog.Plan(69, false).Areas.SelectMany(area => area.Placements);
        var columns = places.ToLookup(placed => placed.Thing.Name, placed => placed.Column);
        game.PutHero(columns["drop"].Single(), 8);
        game.Hold(Key.Right);
        game.Seconds(0.3);
        game.Release(Key.Right);
        game.Seconds(0.5);
        // Back from the visit he is put at the last revive marker and left idle for four seconds,
        // during which the giant must not stir.
        game.PutHero(columns["revive"].Max());
        game.Seconds(4);
        Assert.Equal(lair, giant.Object.Position);

        game.Hold(Key.Right);
        game.Seconds(0.3);
        Assert.InRange(Play.HeroPast(giant.Object), 6, 8);
    }

    [Fact]
    public void APendulumSweepsTheFloorUnderIt()
    {
        // Column 3 is out of the pendulum's reach for five seconds; column 8, right beneath it, is
        // deadly within 2.2.
        var meet = new Encounter("pendulum", $"........a\n.\n.\n...@\n{Floor}");
        meet.Game.Seconds(5);
        Assert.False(meet.HeroIsHurt);
        meet.Hero.Object.X = 8.5f * Grid.Tile;
        meet.Game.Until(() => meet.Hero.IsDead, seconds: 2.2f);
    }

    /// <summary>
    /// Filters by tag because not everything that carries a score is an enemy. Positions are read
    /// when the result is enumerated, so a caller that wants to remember them has to copy them.
    /// </summary>
    private static IEnumerable<SceneObject> Creatures() =>
        Stage.FindAll<ScoreObject>().Select(score => score.Object).Where(o => o.Tag == Tags.Enemy);

    /// <summary>
    /// Posts the boss's death after the foe is beaten: a foe that still listened would score a
    /// second time. The 1.5 seconds give late points or a late hurt time to show.
    /// </summary>
    private static void AssertBeatenOnce(Encounter meet, int score)
    {
        EventDispatcher.Instance.PostEvent(EventID.YetiDie);
        meet.Game.Seconds(1.5f);
        Assert.Equal((false, score), (meet.HeroIsHurt, GameData.scores));
    }
}
