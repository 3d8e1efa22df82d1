/*
 * Holds tables of what happens when the hero stomps, touches, shoots or meets with a shield each
 * enemy: whether he is hurt, whether it dies and what it scores. Each test makes an Encounter,
 * brings hero and creature together in its own way and passes the result to AssertOutcome, which
 * waits and compares. The shield flag and the score live in the shared GameData, so they are set
 * and read around each meeting.
 */
namespace Ronno.Game.Tests;

/// <summary>How each of the stand-alone enemies answers the four things that the hero can do to it.</summary>
public class BeastTableTests
{
    /// <summary>
    /// Touch and Shield bring the hero up in the same way and differ only in
    /// GameData.playerHasSheild.
    /// </summary>
    public enum Move { Stomp, Touch, Fireball, Shield }

    /// <summary>
    /// After the move come hurts, dies and score: a duck that is touched hurts the hero, lives on
    /// and pays 0.
    /// </summary>
    [Theory]
    [InlineData("duck", Move.Stomp, false, true, 100)]
    [InlineData("duck", Move.Touch, true, false, 0)]
    [InlineData("duck", Move.Fireball, false, true, 100)]
    [InlineData("duck", Move.Shield, false, true, 100)]
    [InlineData("boxer", Move.Stomp, false, false, 0)]
    [InlineData("boxer", Move.Touch, true, false, 0)]
    [InlineData("boxer", Move.Fireball, false, false, 0)]
    [InlineData("boxer", Move.Shield, false, true, 100)]
    [InlineData("bomber", Move.Stomp, true, false, 0)]
    [InlineData("bomber", Move.Touch, true, false, 0)]
    [InlineData("bomber", Move.Fireball, false, false, 0)]
    [InlineData("bomber", Move.Shield, false, false, 0)]
    [InlineData("flying-turtle", Move.Stomp, false, true, 100)]
    [InlineData("flying-turtle", Move.Touch, true, false, 0)]
    [InlineData("flying-turtle", Move.Fireball, false, true, 100)]
    [InlineData("flying-turtle", Move.Shield, false, true, 100)]
    [InlineData("cactus", Move.Stomp, true, false, 0)]
    [InlineData("cactus", Move.Touch, true, false, 0)]
    [InlineData("cactus", Move.Fireball, false, true, 100)]
    [InlineData("cactus", Move.Shield, false, false, 0)]
    [InlineData("fish", Move.Stomp, true, false, 0)]
    [InlineData("fish", Move.Touch, true, false, 0)]
    [InlineData("fish", Move.Fireball, false, true, 100)]
    [InlineData("fish", Move.Shield, false, true, 100)]
    [InlineData("flying-fish height=.1", Move.Stomp, true, false, 0)]
    [InlineData("flying-fish height=.1", Move.Touch, true, false, 0)]
    [InlineData("flying-fish height=.1", Move.Fireball, false, true, 150)]
    [InlineData("flying-fish height=.1", Move.Shield, false, true, 0)]
    [InlineData("ghost", Move.Stomp, false, true, 150)]
    [InlineData("ghost", Move.Touch, true, false, 0)]
    [InlineData("ghost", Move.Fireball, false, true, 150)]
    [InlineData("ghost", Move.Shield, false, true, 150)]
    public void OnTheFlat(string kind, Move move, bool hurts, bool dies, int score)
    {
        var meet = new Encounter(kind, big: move == Move.Fireball);
        switch (move)
        {
            case Move.Stomp:
                meet.DropOnFoe(height: 1.7f);
                break;
            case Move.Fireball:
                meet.Shoot();
                break;
            default:
                // Written for both moves, so a plain touch clears the flag as surely as a shielded
                // one sets it.
                GameData.playerHasSheild = move == Move.Shield;
                // Two ways to stop: the hero is hurt, or he has got past the creature, as he does
                // when it dies or lets him through.
                meet.RunUntil(() => meet.HeroIsHurt || Play.HeroPast(meet.Foe) > 0);
                break;
        }
        AssertOutcome(meet, meet.Foe, hurts, dies, score);
    }

    [Theory]
    [InlineData("trunk-cactus", Move.Stomp, true, false, 0)]
    [InlineData("trunk-cactus", Move.Touch, true, false, 0)]
    [InlineData("trunk-cactus", Move.Fireball, false, false, 0)]
    [InlineData("trunk-cactus bloom", Move.Fireball, false, true, 150)]
    [InlineData("trunk-cactus", Move.Shield, false, true, 0)]
    [InlineData("flower", Move.Stomp, true, false, 0)]
    [InlineData("flower", Move.Touch, true, false, 0)]
    [InlineData("flower", Move.Fireball, false, true, 100)]
    [InlineData("flower", Move.Shield, false, true, 100)]
    [InlineData("octopus", Move.Stomp, true, false, 0)]
    [InlineData("octopus", Move.Touch, true, false, 0)]
    [InlineData("octopus", Move.Fireball, false, true, 200)]
    [InlineData("octopus", Move.Shield, false, true, 0)]
    public void WhileItPauses(string kind, Move move, bool hurts, bool dies, int score)
    {
        var meet = new Encounter(kind, kind == "octopus" ? Encounter.Flat : BeastHabitTests.Trunk, big: move == Move.Fireball);
        // Found by its score, not through meet.Foe; Single also fails if the map made more than
        // one.
        var foe = Stage.FindAll<ScoreObject>().Single().Object;
        // Lets a plant come up from its trunk first: by the timetable in BeastHabitTests the
        // trunk-cactus is 1.15 up at three seconds.
        meet.Game.Seconds(kind == "octopus" ? 1.1f : 2.8f);
        GameData.playerHasSheild = move == Move.Shield;
        // Places the hero by hand: above it to fall on it, 0.9 to the left to leave room for a
        // shot, or 0.44 to the left for contact.
        meet.Hero.Position = foe.Position + move switch
        {
            Move.Stomp => new Vector2(0, 1.2f),
            Move.Fireball => new Vector2(-0.9f, 0),
            _ => new Vector2(-0.44f, 0),
        };
        if (move == Move.Fireball)
        {
            meet.Game.Tap(Key.Shoot);
        }
        meet.Game.Seconds(0.5f);
        AssertOutcome(meet, foe, hurts, dies, score);
    }

    [Theory]
    [InlineData("boxer", true, 100)]
    [InlineData("flying-turtle", true, 100)]
    [InlineData("octopus", true, 0)]
    [InlineData("flower", true, 100)]
    [InlineData("duck", false, 0)]
    [InlineData("fish", false, 0)]
    public void AgainstAShieldedHeroWhoIsStillInvulnerable(string kind, bool dies, int score)
    {
        var meet = new Encounter(kind, kind == "flower" ? BeastHabitTests.Trunk : Encounter.Flat);
        meet.Game.Seconds(kind == "flower" ? 2.8f : 1.1f);
        // Both flags are set before the hero is moved, so there is no contact without them.
        GameData.playerHasSheild = meet.Hero.immotal = true;
        // The height is raised by 0.3 for those that are not met level with their own position.
        meet.Hero.Position = meet.Foe.Position + new Vector2(-0.44f, kind is "flower" or "octopus" or "fish" ? 0 : 0.3f);
        meet.Game.Frames(5);
        // No frame passes between this and the step back in AssertOutcome, so what happens comes
        // from the five invulnerable frames alone.
        meet.Hero.immotal = false;
        AssertOutcome(meet, meet.Foe, hurts: false, dies, score);
    }

    // He steps well back, so that the creature has its time to fade without getting a second go at him.
    private static void AssertOutcome(Encounter meet, SceneObject foe, bool hurts, bool dies, int score)
    {
        // Read before anything moves, since the wait below could change it.
        Assert.Equal(hurts, meet.HeroIsHurt);
        meet.Hero.Object.X = foe.X - 3.5f;
        // Only a boxer needs this, as it can come after him during the wait; for the others it
        // switches invulnerability off.
        meet.Hero.immotal = foe.Has<EBoxer>();
        // A dying creature gets 3.2 seconds to fade and a survivor 1.2, while a hurt hero is given
        // only 0.6. No row has both hurts and dies, so the order of the two tests changes nothing.
        meet.Game.Seconds(hurts ? 0.6f : dies ? 3.2f : 1.2f);
        Assert.Equal((dies, score), (!foe.IsLive, GameData.scores));
    }
}
