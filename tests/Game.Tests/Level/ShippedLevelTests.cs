/*
 * Opens the levels of both catalogs in a headless game and checks what is derived from them.
 * Levels feeds one theory case per level, so a broken level is reported by its number and its noel
 * flag. The remaining tests look at the set as a whole, at the mission table built from it, and at
 * the way back to the map when a level fails to load.
 */
using System.Text.Json.Nodes;

namespace Ronno.Game.Tests;

public class ShippedLevelTests
{
    public static TheoryData<int, bool> Levels()
    {
        TheoryData<int, bool> levels = [];
        foreach (bool noel in (bool[])[false, true])
        {
            // The flag goes along with the number because both catalogs are numbered on their own,
            // and a number alone would not tell which level is meant.
            LevelCatalog.Numbers(noel).ToList().ForEach(number => levels.Add(number, noel));
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_opens_and_is_drawn_without_an_error(int number, bool noel)
    {
        var game = new HeadlessGame().PlayLevel(number, noel);
        game.Seconds(2);
        Assert.False(Play.Hero.IsDead);
        Assert.DoesNotContain(game.Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void The_levels_neither_repeat_each_other_nor_leave_anything_unused() => Assert.Empty(new Variety().Faults);

    [Fact]
    public void The_mission_table_is_gathered_from_the_level_files()
    {
        var rows = JsonNode.Parse(LevelCatalog.MissionJson())!.AsArray();

        Assert.Equal(LevelCatalog.Numbers().Count(), rows.Count);
        // A row starts with an object that holds the level number, followed by pairs of a target
        // and its count.
        Assert.Equal("""[{"level":1},["coin",30],["worm",3]]""", rows[0]!.ToJsonString());
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_leads_back_to_the_map_with_a_message()
    {
        var game = new HeadlessGame();
        Log.Strict = false;
        GameData.level = 7;
        // Replaces the template of level 7. The plan sits inside a lambda, so its bad "run" line
        // is read when the level scene is built and not here in the test.
        Templates.Define(LoadLevelObject.MainLevels + 7, () => LevelTemplate.From(new LevelPlan("007.level", "run nowhere")));

        game.Open(SceneNames.Level);
        game.Until(() => Stage.SceneName == SceneNames.Map);

        Assert.True(game.Shows("Level 7 could not be loaded"));
        var error = Assert.Single(game.Logged, line => line.Level == LogLevel.Error);
        Assert.Equal("007.level:1: there is no section 'nowhere'", error.Text);
        // The message has to go away without any key.
        game.Until(() => !game.Shows("could not be loaded"));
    }
}
