/*
 * Sets one enemy, and sometimes a second creature, before the hero in a small text map and watches
 * what it does over game time. Encounter builds the scene; Seconds and Frames then run it for a
 * fixed span, while Until runs it up to a condition. Positions, hit counts and flags are read
 * straight from the live objects, and scores from the shared GameData, so the order of steps and
 * checks matters in each test.
 */
namespace Ronno.Game.Tests;

/// <summary>What the stand-alone enemies do of their own accord.</summary>
public class BeastHabitTests
{
    /// <summary>
    /// The block of four a's makes one creature: BeastTableTests uses this map too and asks for a
    /// Single scoring object.
    /// </summary>
    public const string Trunk = """
        ...........aa
        ...@.......aa
        ##############################
        ##############################
        """;

    /// <summary>
    /// The creature starts five rows above the hero and nine columns to his right.
    /// </summary>
    private const string Overhead = """
        ............a
        .
        .
        .
        .
        ...@
        ############################################################
        ############################################################
        """;

    [Theory]
    [InlineData("duck")]
    [InlineData("boxer")]
    [InlineData("bomber")]
    [InlineData("flying-turtle")]
    [InlineData("fish")]
    [InlineData("flying-fish")]
    [InlineData("octopus")]
    [InlineData("ghost")]
    public void ItWaitsUntilTheHeroIsNear(string kind)
    {
        // Puts the creature twelve columns further off than on the plain map, out of reach of its
        // notice at the start.
        var meet = new Encounter(kind, Encounter.Flat.Replace("a", "............a"));
        var home = meet.Foe.Position;
        meet.Game.Seconds(2);
        Assert.True(Vector2.Distance(home, meet.Foe.Position) < 0.05f);
        // Now the hero runs towards it, and it must stir before it has hurt him.
        meet.RunUntil(() => Vector2.Distance(home, meet.Foe.Position) > 0.3f);
        Assert.False(meet.HeroIsHurt);
    }

    [Theory]
    [InlineData("duck")]
    [InlineData("duck lob")]
    [InlineData("boxer")]
    [InlineData("bomber")]
    [InlineData("flying-turtle")]
    [InlineData("octopus")]
    public void ItGetsAHeroWhoStandsStill(string kind)
    {
        // These two go for the hero from above, so they need the map with height.
        var meet = new Encounter(kind, kind is "bomber" or "flying-turtle" ? Overhead : Encounter.Flat);
        meet.Game.Until(() => meet.Hero.IsDead, seconds: 15);
    }

    [Fact]
    public void ADuckKeepsItsDistanceAndTurnsWalkersAway()
    {
        var meet = new Encounter("duck", "b = worm\n...@........a.b\n####################\n####################", big: true);
        meet.Game.Seconds(3);
        Assert.InRange(Play.DistanceToHero(meet.Foe), 3.8f, 4);
        // Cuts a gap of 3.8 to 4 down to between 1.3 and 1.5; the duck must then have backed off
        // to at least 2 within 0.9 seconds.
        meet.Hero.Object.X += 2.5f;
        meet.Game.Seconds(0.9f);
        Assert.InRange(Play.DistanceToHero(meet.Foe), 2, 3.1f);
        // The worm, which came from behind the duck, has been turned round.
        Assert.Equal(-1, meet.Foes[1].ScaleX);
    }

    [Theory]
    [InlineData("duck", "ghost", false)]
    [InlineData("cactus", "ghost", false)]
    [InlineData("duck", "snail", true)]
    [InlineData("cactus", "snail", true)]
    [InlineData("boxer", "snail", true)]
    public void OfOtherCreaturesOnlyASnailHarmsIt(string kind, string other, bool dies)
    {
        var meet = new Encounter(kind, $"b = {other}\n...@..........a...b\n########################\n########################");
        // Sets the two almost on top of each other, so that they touch at once.
        meet.Foes[1].X = meet.Foe.X + 0.1f;
        meet.Game.Seconds(1.5f);
        // A death by snail still pays the hero 100, though he did nothing.
        Assert.Equal((dies, dies ? 100 : 0), (!meet.Foe.Active, GameData.scores));
    }

    [Fact]
    public void ABoxerTakesThreeStompsButNoneWhileItBlinks()
    {
        var meet = new Encounter("boxer");
        var boxer = meet.Foe.Need<EBoxer>();
        // Here left is what totalHit must show after each pass: 2, 1, 0. The first drop lands once
        // the blinking is over and costs a hit; the second comes during the new blink and must
        // cost none.
        for (int left = 2; left >= 0; left--)
        {
            meet.Game.Until(() => !boxer.isBlink);
            meet.DropOnFoe(height: 1.7f);
            meet.DropOnFoe(height: 1.7f);
            Assert.Equal(left, boxer.totalHit);
            // Takes the hero out of the boxer's way while the next pass waits for the blinking to
            // end.
            meet.Hero.Object.X -= 3;
        }
        meet.Game.Seconds(2);
        Assert.Equal((false, false, 100), (meet.HeroIsHurt, meet.Foe.Active, GameData.scores));
    }

    [Fact]
    public void EachFireballCostsTheBoxerOneHit()
    {
        var meet = new Encounter("boxer", big: true);
        meet.Shoot();
        meet.Shoot();
        // Two shots take the count from three to one.
        Assert.Equal(1, meet.Foe.Need<EBoxer>().totalHit);
    }

    [Fact]
    public void ABoxerGoesIntoAFrenzyAfterThreeSecondsOfWalking()
    {
        var meet = new Encounter("boxer");
        var boxer = meet.Foe.Need<EBoxer>();
        // Until gives back the seconds it ran, which is what the range checks.
        Assert.InRange(meet.Game.Until(() => boxer.isCrazy), 2.7, 3.1);
        Assert.Equal((true, GameData.playerSpeed * 1.2f), (boxer.gLHand.Active, boxer.speed));
    }

    [Fact]
    public void ABomberIsBehindARevivedHeroButBackAtItsPostAfterARestart()
    {
        var meet = new Encounter("bomber", Overhead);
        float post = meet.Foe.X;
        meet.Game.Until(() => meet.Hero.IsDead);
        meet.Game.Frames(2);
        // The left operand runs first, so Play.Hero is already the revived hero when his position
        // is read. The bomber must be 6.5 to his left, give or take 0.5.
        Assert.Equal(-6.5f, Reload(Play.Controller.RevivalPlayer) - Play.Hero.Object.X, 0.5f);
        Assert.Equal(post, Reload(Play.Controller.RestartGame), 0.5f);

        // Runs a revival or restart and returns where the new bomber stands.
        float Reload(Action how)
        {
            var old = Play.Hero;
            // Acts only when no scene is still loading.
            meet.Game.Until(() => !LoadingScene.Instances.sceneLoading);
            how();
            // The hero is replaced on reload, so a different one, together with a bomber, shows
            // that the new scene is up.
            meet.Game.Until(() => Play.Hero != old && Stage.FindAll<EBomb>().Any());
            return Stage.FindAll<EBomb>().Single().Object.X;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ATurtleDropsOneWormOnAStretchAndNoneOnceDead(bool stomped, int worms)
    {
        var meet = new Encounter("flying-turtle", Overhead);
        meet.Game.Seconds(4.4f);
        if (stomped)
        {
            meet.DropOnFoe(height: 1.4f);
        }
        // A set, because one worm may be seen in several of the ten looks, and one seen earlier
        // must still count after it has gone.
        var seen = new HashSet<EWormCopy>();
        // Keeps the hero going through ten seconds under the turtle.
        meet.Hero.GiveShield();
        for (int second = 0; second < 10; second++)
        {
            meet.Game.Seconds(1);
            seen.UnionWith(Stage.FindAll<EWormCopy>());
        }
        Assert.Equal(worms, seen.Count);
    }

    [Fact]
    public void AWalkingCactusPacesBetweenAWallAndALedge()
    {
        var meet = new Encounter("cactus", "...@..%..a\n############...#####\n############...#####");
        // The sign of ScaleX tells its heading: it turns negative at the wall on the left and
        // positive at the ledge on the right.
        meet.Game.Until(() => meet.Foe.ScaleX < 0);
        Assert.InRange(meet.Foe.X, 4.9f, 5.2f);
        meet.Game.Until(() => meet.Foe.ScaleX > 0);
        Assert.InRange(meet.Foe.X, 7, 7.3f);
    }

    [Theory]
    [InlineData("trunk-cactus", new[] { 3, 1.15f, 7.2f, 0, 11, 1.15f })]
    [InlineData("flower", new[] { 1, 0, 4, 1.5f, 7, 3.5f, 10, 0, 13, 1.5f })]
    public void APlantKeepsItsTimetable(string kind, float[] secondsAndHeights)
    {
        var meet = new Encounter(kind, Trunk);
        var (rest, start) = (meet.Foe.Y, GameTime.Now);
        // The numbers come in pairs of seconds since the start and height above rest: 3, 1.15
        // means 1.15 up at three seconds. Times don't count from the previous stop.
        foreach (float[] stop in secondsAndHeights.Chunk(2))
        {
            meet.Game.Until(() => GameTime.Now - start >= stop[0]);
            Assert.Equal(stop[1], meet.Foe.Y - rest, 0.15f);
        }
    }

    [Theory]
    [InlineData("trunk-cactus")]
    [InlineData("flower")]
    public void APlantNeverRisesUnderTheHero(string kind)
    {
        var meet = new Encounter(kind, Trunk);
        // Stands the hero just above the resting plant, for longer than its timetable needs to
        // bring it up.
        meet.Hero.Position = meet.Foe.Position + new Vector2(0, 1.05f);
        meet.Game.Seconds(9);
        Assert.False(meet.HeroIsHurt);
    }

    [Fact]
    public void AShotFlowerHurtsWhileItFades()
    {
        var meet = new Encounter("flower", Trunk, big: true);
        meet.Game.Seconds(2.8f);
        meet.Hero.Position = meet.Foe.Position - new Vector2(0.9f, 0);
        meet.Game.Tap(Key.Shoot);
        meet.Game.Until(() => meet.Foe.Need<EFlower>().isDie);
        // Moves the hero onto the flower only after isDie is set, so the hurt can only come from
        // the fading one.
        meet.Hero.Position = meet.Foe.Position;
        meet.Game.Frames(3);
        Assert.True(meet.HeroIsHurt);
    }

    [Fact]
    public void AGiftBurstsAtTheSamePlaceEachTimeAndItsSweetsHurt()
    {
        var meet = new Encounter("gift");
        var gift = Stage.FindAll<GiftSack>().Single().gift.Need<GiftEnemy>();
        // Two rounds, since one burst could not show that the place stays the same.
        for (int time = 0; time < 2; time++)
        {
            meet.Game.Until(() => gift.spriteGift.IsLive);
            // No sweet may be out before the gift bursts.
            Assert.DoesNotContain(gift.lstBullet, shot => shot.Active);
            meet.Game.Until(() => !gift.spriteGift.Active);
            Assert.Equal(-4, gift.Object.LocalX, 0.01f);
        }
        // Puts the hero beside the burst, where the sweets must kill him within a second.
        meet.Hero.Object.X = gift.Object.X - 0.8f;
        meet.Game.Until(() => meet.Hero.IsDead, seconds: 1);
    }

    [Fact]
    public void ShotsVanishWithABossAndLeaveNoListenerBehind()
    {
        var meet = new Encounter("duck");
        meet.Hero.GiveShield();
        var first = NextStone();
        // Posted by hand, with no boss in the scene; the stone must go at once.
        first.PostEvent(EventID.YetiDie);
        Assert.False(first.Object.Active);

        // A second stone is left in flight when an empty scene replaces this one, so its listener
        // has to go with the scene and not through the event.
        NextStone();
        meet.Game.Open(_ => { });
        Assert.False(EventDispatcher.Instance.HasListener(EventID.YetiDie));

        EStoneFly NextStone()
        {
            meet.Game.Until(() => Stage.FindAll<EStoneFly>().Any());
            return Stage.FindAll<EStoneFly>().Single();
        }
    }
}
