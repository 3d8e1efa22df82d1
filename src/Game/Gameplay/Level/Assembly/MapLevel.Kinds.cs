namespace Ronno.Game;

// The kinds of map and of hidden area.
public sealed partial class MapLevel
{
    public enum TypeMap
    {
        MAP_WINTER = 5,
        MAP_SPRING = 6,
        BOSS_MAP = 7,
        MAP_DUNGOEN = 9,
        MAP_DESERT = 10,
        MAP_GHOST_CASTLE = 11,
        MAP_WEDDING_CASTLE = 12,
        MAP_WINTER_NOEL = 13,
    }

    public enum TypeMapHidden
    {
        NONE_MAP = -2,
        UNDER_WATER_MAP = 2,
        UNDER_HIDDEN_MAP = 3,
        SKY_MAP = 4,
        /// <summary>A closed room one screen wide.</summary>
        HIDDEN_MAP = 8,
    }
}
