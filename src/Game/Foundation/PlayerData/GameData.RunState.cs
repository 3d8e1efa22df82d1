namespace Ronno.Game;

// What the whole game shares during one run. None of it is saved, and all of it outlives a scene.
public sealed partial class GameData
{
    public const int maxLevel = 110;
    public const int perWorld = 20;
    public const int coinsAddWin = 49;
    public const float flySpeed = 1.6f;
    public const float timeShootAgain = 0.05f;

    /// <summary>The level being played or about to be loaded.</summary>
    public static int level;
    /// <summary>The level the world map centres on.</summary>
    public static int curLevel = 1;
    /// <summary>The level last won.</summary>
    public static int levelComplete;
    /// <summary>The level being played belongs to the Christmas event.</summary>
    public static bool isNoel;
    /// <summary>The Christmas event is running.</summary>
    public static bool eventNoel;
    public static MapLevel.TypeMap typeMap;
    public static MapLevel.TypeMapHidden typeUnderMap;
    public static int mapScrollIndex;
    public static int totalLevelMission;
    /// <summary>Kill missions by level number; absent until the world map has read them.</summary>
    public static Dictionary<int, EnemyJSon>? dicEnemy;
    /// <summary>The coins the level-complete panel pays.</summary>
    public static int levelReward;
    /// <summary>The further coins its video pays.</summary>
    public static int levelCompleteBonus;

    // The current attempt.
    public static float scores;
    /// <summary>The score at the checkpoint.</summary>
    public static float curScore;
    public static int enemyKill;
    public static int totalCoinsCollect;
    public static float timePlay;
    public static bool shootFireHasRespawn;
    public static bool hasDetectDropMush;
    public static bool hasDetectDragon;
    public static bool isPauseGame;

    // The hero's powers.
    public static bool playerHasMush;
    public static bool playerCanShoot;
    public static bool playerHasSheild;
    public static float playerSpeed = 3;
    public static bool hasBuyItem;
    /// <summary>The hint that shows hidden blocks was bought for this attempt.</summary>
    public static bool buyShowHidden;

    // Checkpoint and revival.
    public static readonly List<RevivePoint> lstRevival = [];
    public static bool hasUseRevival;
    public static bool isReplayClick;
    public static bool isCheckPoint;
    public static Vector2 vCheckPointPos;
    /// <summary>Where the next revival places the hero.</summary>
    public static Vector2 vPlayerDie;
    /// <summary>Where the hero was when he died, before the death hop threw him back.</summary>
    public static Vector2 posDie;
    public static float posStartX;

    // The level's bounds and its hidden area.
    public static float maxX;
    public static float minX;
    /// <summary>The marker of the level's right bound.</summary>
    public static SceneObject? trMaxX;
    public static bool inSecretMap;
    /// <summary>Where the hero leaves the main map for the hidden area.</summary>
    public static Vector2 enterPos;
    /// <summary>Where he drops into the hidden area.</summary>
    public static Vector2 fallDownPos;
    /// <summary>Where he leaves the hidden area.</summary>
    public static Vector2 exitPos;
    /// <summary>Where he reappears on the main map.</summary>
    public static Vector2 spawnPos;
    public static Vector2 balloonPos;
    /// <summary>
    /// The hero has been inside the level's hidden area in this attempt. Until then the area's revive points are not
    /// his: a revival must not put him somewhere he never went.
    /// </summary>
    public static bool hiddenAreaEntered;
    /// <summary>He has come back out of the level's hidden area in this attempt.</summary>
    public static bool hiddenAreaLeft;

    // Popups, offers and prices.
    public static bool canShowPopupMission;
    public static bool canShowPopupVIP;
    public static bool canShowPopupStarter;
    public static int dieNumberPopupStarterPack;
    public static int coinBuyMush;
    public static int coinBuyBomb;
    public static int coinBuyRevive;
    public static bool canSuggestPackgeXmas = true;
    public static bool enableXmas;
    public static bool suggestFreeGift;
    public static bool suggestXMasGift;
    public static bool isHalloween;

    /// <summary>The volume of the music, despite its name.</summary>
    public static float volumeSound;
    /// <summary>The volume of the effects, despite its name.</summary>
    public static float volumeMusic;

    /// <summary>A hit shrinks the hero instead of killing him.</summary>
    public static bool HasPower => playerHasMush || playerCanShoot;

    public static bool IsBossMap => typeMap == MapLevel.TypeMap.BOSS_MAP;

    /// <summary>The key suffix of the mode being played.</summary>
    public static string ModeSuffix => isNoel ? NoelSuffix : "";

    /// <summary>The nearest revive point behind a position, or else the level's first.</summary>
    public static RevivePoint? GetClosestPos(Vector2 vPos)
    {
        if (LoadRevivalPos.Instance is not { } level)
        {
            return null;
        }

        level.LoadPosRevive();
        var probe = level.PointAt(vPos);
        return lstRevival.Find(point => point.CompareTo(probe) > 0) ?? lstRevival[^1];
    }

    /// <summary>Takes away size, shooting and shield, without changing how the hero looks.</summary>
    public static void ClearPowers() => playerHasMush = playerCanShoot = playerHasSheild = false;

    /// <summary>Forgets what belonged to the level just left.</summary>
    public static void ResetCacheData()
    {
        inSecretMap = hasUseRevival && !isReplayClick;
        if (inSecretMap)
        {
            CameraFollow.Instance?.SetCameraHiddenMap();
        }

        maxX = 0;
        minX = 0;
        playerHasSheild = false;
    }
}
