/*
 * Fills in a shop tile's coin figure and counts the videos watched towards its item.
 * BuyItemWatchAds asks for a video, and BuyComplete, run as its reward, stores the new count and
 * grants the item once totalWatch is reached. The count is kept in Prefs under the tile's id, so
 * progress outlasts the panel. Power and bomb tiles then start again from zero, while the finder
 * is owned once and keeps its full count.
 */
using static System.FormattableString;

namespace Ronno.Game;

/// <summary>A tile of the shop. Tiles 1 to 4 are the coin packs; the others are items, which videos can earn as well.</summary>
public sealed class ShowPriceShop : Component
{
    public const int PowerTile = 5;
    public const int BombTile = 6;
    public const int FinderTile = 7;
    /// <summary>
    /// The tile's id is appended, so tile 5 uses item_watch_ads5; changing the key or an id loses
    /// the stored progress.
    /// </summary>
    private const string WatchedKey = "item_watch_ads";

    public enum TypeItem { mush, bomb, showhidden }

    public required int id { get; init; }
    public required Label txtCoins { get; init; }
    public required PanelShopControl shopController { get; init; }
    public TypeItem type { get; init; }

    /// <summary>The videos that earn one item.</summary>
    public int totalWatch { get; init; }

    public Label? txtWatch { get; init; }
    public SceneObject? watchFail { get; init; }

    private static ItemInfo Prices => GameDataController.Instance.item;

    /// <summary>
    /// Coins received for tiles 1 to 4, but the price for the item tiles. Null makes OnEnabled
    /// leave the label as it is.
    /// </summary>
    private int? Coins => id switch
    {
        1 => Prices.pack1.coin,
        2 => Prices.pack2.coin,
        3 => Prices.pack3.coin,
        4 => Prices.pack4.coin,
        PowerTile => Prices.itemMush.coin,
        BombTile => Prices.itemFlower.coin,
        FinderTile => Prices.itemShowHidden.coin,
        _ => null,
    };

    public static int GetCountWatchAds(int id) => Prefs.GetInt(WatchedKey + id);

    public static void SetCountWatchAds(int id, int total) => Prefs.SetInt(WatchedKey + id, total);

    public static RewardedPositionType getRewardPosition(TypeItem type) => type switch
    {
        TypeItem.mush => RewardedPositionType.ShopMush,
        TypeItem.bomb => RewardedPositionType.ShopBomb,
        TypeItem.showhidden => RewardedPositionType.ShopHidden,
        _ => RewardedPositionType.None,
    };

    public void BuyItemWatchAds()
    {
        // Checked before the video is asked for, so nobody watches one for an item already owned.
        if (type == TypeItem.showhidden && GameData.buyShowHidden)
        {
            shopController.ShowTextResult(PanelShopControl.AlreadyOwned);
        }
        else
        {
            RewardedVideo.Ask(getRewardPosition(type), BuyComplete, VideoLoadNotAvaiable);
        }
    }

    /// <summary>Counts one video, and grants the item when it was the last one needed.</summary>
    public void BuyComplete()
    {
        // With totalWatch 3 and a stored 2, this gives 3 and the item is granted. The cap keeps
        // the label from ever reading 4/3.
        int watched = Math.Min(GetCountWatchAds(id) + 1, totalWatch);
        SetCount(watched);
        if (watched < totalWatch)
        {
            return;
        }

        if (type == TypeItem.showhidden)
        {
            GameData.buyShowHidden = true;
        }
        else
        {
            GameData.AddPowerItem(1, isBomb: type == TypeItem.bomb);
            GameData.hasBuyItem = true;
            SetCount(0);
        }
        PanelShopControl.RefreshCounters();
        shopController.ShowTextResult(PanelShopControl.Success);
    }

    public void OpenClick() => watchFail?.Active = false;

    public void CloseClick() => watchFail?.Active = true;

    public void VideoLoadNotAvaiable() => shopController.ShowLoadVideoFail();

    protected override void OnEnabled()
    {
        OpenClick();
        // Takes the failure mark away as soon as a video can be had, without reopening the panel.
        this.ListenWhileEnabled(EventID.VideoAvailable, OpenClick);
        if (Coins is { } coins)
        {
            // The invariant format gives 25,000 COINS whatever the device's language.
            txtCoins.Text = Invariant($"{coins:N0} COINS");
        }

        ShowCount();
        // A full count without the item means that the finder is no longer owned, so earning it
        // again takes all the videos from zero.
        if (type == TypeItem.showhidden && !GameData.buyShowHidden && GetCountWatchAds(id) >= totalWatch)
        {
            SetCount(0);
        }
    }

    private void SetCount(int watched)
    {
        SetCountWatchAds(id, watched);
        ShowCount();
    }

    private void ShowCount() => txtWatch?.Text = $"{GetCountWatchAds(id)}/{totalWatch}";
}
