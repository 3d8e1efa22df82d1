namespace Ronno.Game;

// Aids for whoever tests the game. The shipped menu binds none of them.
public sealed partial class ButtonMenu
{
    // Controls that a menu may carry for these aids. They start hidden.
    public SceneObject? btnDelete { get; init; }

    public SceneObject? unlockLvfield { get; init; }

    /// <summary>Opens the game up to a level, with all the stars of those before it.</summary>
    public static void UnlockToMap(string map)
    {
        int level = int.Parse(map);
        GameData.UnlockLevel(level, "");
        for (int earlier = 1; earlier < level; earlier++)
        {
            GameData.SetLevelStars(earlier, GameData.MostStars);
        }
    }

    /// <summary>Logs every level's mission.</summary>
    public static void ReadMission()
    {
        foreach (var row in Missions.Read())
        {
            Log.Error($"{new LevelMission(row.level, row.nameM1, row.quantityM1, row.nameM2, row.quantityM2)}");
        }
    }

    /// <summary>A level's mission, as a line of the log.</summary>
    public sealed record LevelMission(int level_, string nameM1, int quantityM1, string nameM2, int quantityM2)
    {
        public override string ToString() => string.Join(" vs ", level_, nameM1, quantityM1, nameM2, quantityM2);
    }
}
