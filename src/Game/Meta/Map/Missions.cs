using System.Text.Json;

namespace Ronno.Game;

/// <summary>The "Mission" asset: a JSON array of rows such as <c>[{"level": 1}, ["coin", 20], ["frog", 3]]</c>.</summary>
public static class Missions
{
    public const string AssetName = "Mission";

    public static List<EnemyJSon> Read()
    {
        string text = Templates.Find<string>(AssetName) ?? throw new AssetException(AssetName, "not found");
        using var rows = JsonDocument.Parse(text);
        return [.. rows.RootElement.EnumerateArray().Select(row => new EnemyJSon(
            row[0].GetProperty("level").GetInt32(),
            row[1][0].GetString()!, row[1][1].GetInt32(),
            row[2][0].GetString()!, row[2][1].GetInt32()))];
    }
}
