using System.Text.Json.Nodes;

namespace Ronno.Content;

/// <summary>The shipped levels: assets/levels/main/001.level and on, and those of the event in assets/levels/noel.</summary>
public static class LevelCatalog
{
    public const int EventLevels = 40;

    public static string FileOf(int number, bool noel = false) => $"levels/{(noel ? "noel" : "main")}/{number:000}.level";

    public static LevelPlan Plan(int number, bool noel = false) =>
        new(FileOf(number, noel), Assets.ReadText(FileOf(number, noel)));

    /// <summary>The numbers of the levels that have a file.</summary>
    public static IEnumerable<int> Numbers(bool noel = false) => Slots(noel).Where(number => Assets.Exists(FileOf(number, noel)));

    /// <summary>Makes every level known by its resource path. A file is read when its level is played.</summary>
    public static void Define()
    {
        foreach (bool noel in (bool[])[false, true])
        {
            foreach (int number in Slots(noel))
            {
                Templates.Define(ResourcePath(number, noel), () => LevelTemplate.From(Plan(number, noel), noel ? number : null));
            }
        }
    }

    /// <summary>Puts a level given as text in the place of a shipped one.</summary>
    public static void Replace(int number, string text, bool noel = false) =>
        Templates.Define(ResourcePath(number, noel), LevelTemplate.From(new LevelPlan("inline", text), noel ? number : null));

    /// <summary>The "Mission" table, gathered from the level files. A level that cannot be read has no row.</summary>
    public static string MissionJson() => new JsonArray([.. Numbers().Select(MissionRow).OfType<JsonNode>()]).ToJsonString();

    private static IEnumerable<int> Slots(bool noel) => Enumerable.Range(1, noel ? EventLevels : GameData.maxLevel);

    private static string ResourcePath(int number, bool noel) =>
        (noel ? LoadLevelObject.EventLevels : LoadLevelObject.MainLevels) + number;

    private static JsonArray? MissionRow(int number)
    {
        try
        {
            return Plan(number).Mission is [var first, var second]
                ? new(new JsonObject { ["level"] = number }, Target(first), Target(second))
                : null;
        }
        catch (AssetException broken)
        {
            Log.Warning(broken.Message);
            return null;
        }

        static JsonArray Target((string Name, int Quantity) target) => new(target.Name, target.Quantity);
    }
}
