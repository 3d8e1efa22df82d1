/*
 * Looks up a level number in fixed lists and writes two results into the shared state of GameData:
 * the map kind and the hidden-area kind. CheckMap makes the two choices independently, each from
 * its own set of lists. Nothing is returned, so readers of GameData see the new kinds only after
 * the call.
 */
using static Ronno.Game.MapLevel;

namespace Ronno.Game;

/// <summary>The map kind and hidden-area kind planned for each level, for trying a level before its file says so.</summary>
public static class GameUtils
{
    /// <summary>
    /// This level is in none of the hidden-area lists, so it needs its own arm to clear the kind
    /// set by an earlier level.
    /// </summary>
    private const int DesertWithoutHiddenArea = 17;

    private static readonly int[] map_spring = [1, 2, 3, 4, 5, 6, 7, 8, 9, 31, 32, 33, 34, 35, 36, 37, 38, 39];
    private static readonly int[] map_winter = [21, 22, 23, 24, 25, 26, 27, 28, 29, 81, 82, 83, 84, 85, 86, 87, 88, 89];
    private static readonly int[] map_dungoen = [41, 42, 43, 44, 45, 46, 47, 48, 49, 61, 62, 63, 64, 65, 66, 67, 68, 69];
    private static readonly int[] map_desert = [11, 12, 13, 14, 15, 16, 17, 18, 19, 51, 52, 53, 54, 55, 56, 57, 58, 59];
    private static readonly int[] map_ghost_caslte =
        [71, 72, 73, 74, 75, 76, 77, 78, 79, 101, 102, 103, 104, 105, 106, 107, 108, 109];
    private static readonly int[] map_ghost_caslte_wedding = [91, 92, 93, 94, 95, 96, 97, 98, 99];
    private static readonly int[] bossMap = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110];

    private static readonly int[] hiddenMap =
    [
        1, 2, 3, 5, 8, 9, 11, 12, 14, 15, 21, 24, 25, 26, 29, 31, 32, 36, 37, 38, 42, 43, 44, 46, 49, 52, 56, 57, 59,
        61, 62, 63, 71, 72, 76, 81, 82, 86, 91, 92, 93, 97, 102, 105, 106,
    ];

    private static readonly int[] underWaterMap =
        [7, 18, 19, 28, 33, 34, 47, 48, 54, 58, 64, 68, 73, 79, 83, 84, 94, 99, 103, 109];
    private static readonly int[] underHiddenMap = [4, 16, 23, 37, 38, 45, 53, 55, 66, 69, 74, 78, 87, 88, 96, 98, 104, 108];
    private static readonly int[] skyMap = [6, 13, 22, 27, 35, 39, 41, 51, 65, 67, 75, 77, 85, 89, 95, 101, 107];

    public static bool CheckContentArray(int[] arr, int inputNumber) => arr.Contains(inputNumber);

    /// <summary>Writes a level's kinds into the run state. A level in no list leaves them as they are.</summary>
    public static void CheckMap(int map)
    {
        // No level is in two of these lists, so the order of the arms does not matter. A number
        // outside 1 to 110 keeps the previous kind.
        GameData.typeMap = map switch
        {
            _ when map_spring.Contains(map) => TypeMap.MAP_SPRING,
            _ when map_winter.Contains(map) => TypeMap.MAP_WINTER,
            _ when map_dungoen.Contains(map) => TypeMap.MAP_DUNGOEN,
            _ when map_desert.Contains(map) => TypeMap.MAP_DESERT,
            _ when map_ghost_caslte.Contains(map) => TypeMap.MAP_GHOST_CASTLE,
            _ when map_ghost_caslte_wedding.Contains(map) => TypeMap.MAP_WEDDING_CASTLE,
            _ when bossMap.Contains(map) => TypeMap.BOSS_MAP,
            _ => GameData.typeMap,
        };
        // The order matters here: 37 and 38 are in both underHiddenMap and hiddenMap, and the
        // earlier arm gives them UNDER_HIDDEN_MAP. Boss levels are in none of the lists, so 10
        // checked after 7 still has UNDER_WATER_MAP.
        GameData.typeUnderMap = map switch
        {
            _ when skyMap.Contains(map) => TypeMapHidden.SKY_MAP,
            _ when underHiddenMap.Contains(map) => TypeMapHidden.UNDER_HIDDEN_MAP,
            _ when underWaterMap.Contains(map) => TypeMapHidden.UNDER_WATER_MAP,
            _ when hiddenMap.Contains(map) => TypeMapHidden.HIDDEN_MAP,
            DesertWithoutHiddenArea => TypeMapHidden.NONE_MAP,
            _ => GameData.typeUnderMap,
        };
    }
}
