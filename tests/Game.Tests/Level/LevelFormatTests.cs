/*
 * Checks how level text is read and built, without playing most of it. `LevelPlan` takes the text,
 * and `LevelTemplate.From(plan).Build()` turns it into objects; mistakes surface as an
 * `AssetException` whose message starts with the level's name and, where there is one, the line.
 * The other tests look at which cast of a letter wins and where a hidden room is placed.
 */
namespace Ronno.Game.Tests;

public class LevelFormatTests
{
    [Theory]
    [InlineData("kind swamp", "1: 'swamp' is not one of spring")]
    [InlineData("####\n## ##", "2: cannot read '## ##'")]
    [InlineData("\n..x.\n####", "2: nothing is cast for 'x'")]
    [InlineData("x = dragonfly\n..x.\n####", "1: there is no thing called 'dragonfly'")]
    [InlineData("x = y\ny = x\n..x.\n####", "3: 'x' is cast in a circle")]
    [InlineData("run start\nrun nowhere", "2: there is no section 'nowhere'")]
    [InlineData("use nothing\nrun start", "1: there is no library")]
    [InlineData("F..F\n####", "1: the level already has its finish")]
    [InlineData("kind boss\nrun start", " the level needs its arena")]
    [InlineData("run start\nhidden room 21", "2: a room is at most 20 columns wide")]
    [InlineData("mission coin=50 crate\n.?o.\n####", "1: the mission asks for more of 'coin'")]
    [InlineData("x = brick hols=coin\n.x..\n####", "1: brick has no setting 'hols' (it has holds)")]
    [InlineData("x = brick holds=soup\n.x..\n####", "1: holds is one of none, coin")]
    [InlineData("x = hint text=a width=wide\n.x..\n####", "1: width: 'wide' is not a number")]
    [InlineData("TTT.\n####", "1: trunk: must be 2 cells wide")]
    [InlineData(".\n.\n.\n.\n.\n.\n.\n.\n.\n.\n.\n####", "12: section 'main' has more than 11 rows")]
    public void A_mistake_is_reported_where_it_was_made(string text, string expected)
    {
        _ = new HeadlessGame();
        // Reading and building are both inside the call, so it does not matter which of them finds
        // the mistake.
        var error = Assert.Throws<AssetException>(() => LevelTemplate.From(new LevelPlan("test.level", text)).Build());
        Assert.StartsWith("test.level:" + expected, error.Message);
    }

    [Fact]
    public void The_nearest_cast_wins_and_settings_for_an_open_letter_are_only_wishes()
    {
        var plan = new LevelPlan("test.level", """
            a = brick
            b = coin
            run start bit bit(a=crate,b=none)
            section bit
            b = star
            1 = a holds=coin
            ab1
            ###
            ###
            """);

        // The first `bit` starts at column 10, where its own `b = star` beats the `coin` above. In
        // the second, the settings in brackets beat both: `a` is a crate, `none` leaves column 14
        // empty, and `1` follows `a` to a crate.
        Assert.Equal(
            [("brick", 10), ("star", 11), ("brick", 12), ("crate", 13), ("crate", 15)],
            plan.Main.Placements.TakeWhile(placed => placed.Column < 16).Select(placed => (placed.Thing.Name, placed.Column)));
        // `holds=coin` reaches the brick made from `1`. The crate made from it takes no harm from
        // the setting, though a misspelt one on a plain brick is an error.
        var bricks = LevelTemplate.From(plan).Build().GetAllBelow<DestroyableBlock>();
        Assert.Equal([DestroyableBlock.BonusType.none, DestroyableBlock.BonusType.coin], bricks.Select(brick => brick._bonusType));
    }

    [Fact]
    public void A_hidden_room_lies_out_of_sight_beyond_the_castle_but_within_the_cameras_bound()
    {
        new HeadlessGame().PlayLevel("run main\nhidden room vault 15\n.....EEUU\n#########\nsection vault\nV.XX\n####");

        float centre = Stage.FindTagged(Tags.HiddenRoomCentre)!.X;
        float halfView = Camera.Main!.HalfWidth;
        // With the camera at the finish, its right edge must still fall short of the left edge of
        // the view in the room.
        Assert.True(centre - halfView > MapLevel.instance!.finishPosX + halfView);
        Assert.True(GameData.maxX >= centre + halfView);
    }
}
