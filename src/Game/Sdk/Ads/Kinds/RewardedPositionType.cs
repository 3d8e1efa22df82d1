namespace Ronno.Game;

/// <summary>The places that offer a rewarded video.</summary>
public enum RewardedPositionType
{
    None,
    RewardDaily,
    RewardCoinDie,
    SpinRewardInMap,
    Revive,
    Winx2Coin,
    ShopMush,
    ShopBomb,
    ShopHidden,
    LuckyWheel,
    Claimx2NoelGift,
    FreeGift,
    GetNoelPack,
    GetMoreSpin,
    UnlockNoelSkin,
}
