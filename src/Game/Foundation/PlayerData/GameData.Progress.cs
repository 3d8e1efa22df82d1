using System.Globalization;
using static System.FormattableString;

namespace Ronno.Game;

// Stars, unlocked levels and what was won in each.
public sealed partial class GameData
{
    /// <summary>Marks the keys of the Christmas event; the main game's have no suffix.</summary>
    public const string NoelSuffix = "isNoel";
    public const int NeverCompleted = -1;
    public const int MostStars = 3;

    /// <summary>The highest level of the main game that can be played. Winning the last one unlocks a number beyond it.</summary>
    public static int NewestLevel => Math.Min(GetLevelUnlock(""), maxLevel);

    public static int LevelStars(int level) => Prefs.GetInt(Invariant($"{level}"), NeverCompleted);

    /// <summary>Keeps the better of the stored and the new grade.</summary>
    public static void SetLevelStars(int level, int totalStars) =>
        Prefs.SetInt(Invariant($"{level}"), Math.Max(LevelStars(level), totalStars));

    /// <summary>The stars won in the main game.</summary>
    public static int TotalStarCurrent() =>
        Enumerable.Range(1, Math.Clamp(GetLevelUnlock(""), 0, maxLevel) + 1).Sum(level => Math.Max(LevelStars(level), 0));

    /// <summary>The stars that open the gate after a level's world.</summary>
    /// <param name="level">Counted from 0.</param>
    public static int GetStarCollectUnlock(int level) =>
        StarGate(RemoteConfigManager.GetString(Constants.STAR_COLLECTED_UNLOCK_MAP), level);

    /// <summary>Reads a level's gate from a list of one number a world; where that list fails, from the default one.</summary>
    public static int StarGate(string list, int level)
    {
        var world = level / perWorld;
        if (int.TryParse(list.Split(',').ElementAtOrDefault(world), CultureInfo.InvariantCulture, out var stars))
        {
            return stars;
        }

        var defaults = ((string)RemoteConfigManager.defaults[Constants.STAR_COLLECTED_UNLOCK_MAP]).Split(',');
        return int.Parse(defaults[Math.Clamp(world, 0, defaults.Length - 1)], CultureInfo.InvariantCulture);
    }

    /// <inheritdoc cref="GetStarCollectUnlock"/>
    public static bool UnlockNewWorld(int level) => TotalStarCurrent() >= GetStarCollectUnlock(level);

    public static int GetLevelUnlock(string isNoel) => Prefs.GetInt("GameLevel" + isNoel, 1);

    /// <summary>Opens <paramref name="level"/> more levels.</summary>
    public static void SetLevelUnlock(int level, string isNoel) =>
        Prefs.SetInt("GameLevel" + isNoel, GetLevelUnlock(isNoel) + level);

    public static void UnlockLevel(int levelIndex, string isNoel) =>
        SetLevelUnlock(Math.Max(levelIndex - GetLevelUnlock(isNoel), 0), isNoel);

    /// <summary>1 once the world that begins at this level has been entered through its star gate.</summary>
    public static int GetLevelUnlockWorld(int level) => Prefs.GetInt("level_unlock_" + level);

    public static void SetLevelUnlockWorld(int level, int value) => Prefs.SetInt("level_unlock_" + level, value);

    /// <summary>1 once the level-end reward of this level has been taken.</summary>
    public static int GetSaveReward(int level, string isNoel) => Prefs.GetInt("reward_saved" + level + isNoel);

    public static void SetSaveReward(int value, int level, string isNoel) => Prefs.SetInt("reward_saved" + level + isNoel, value);

    public static float GetHighScore(int level) => Prefs.GetFloat("MrZelko-Score-" + level);

    /// <summary>Keeps the higher of the stored and the new score.</summary>
    public static void SetScore(float scores, int level) =>
        Prefs.SetFloat("MrZelko-Score-" + level, Math.Max(GetHighScore(level), scores));

    public static int GetDestroyableBlock() => Prefs.GetInt("qKid-DestroyableBlock");

    /// <summary>Adds to the count of broken blocks.</summary>
    public static void SetDestroyableBlock(int total) => Prefs.AddInt("qKid-DestroyableBlock", total);
}
