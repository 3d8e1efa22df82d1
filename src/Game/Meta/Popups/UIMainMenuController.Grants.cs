/*
 * Applies purchases of VIP and ad removal and pays out the daily Christmas bombs. Each grant saves
 * its state through GameDataController or ChristmasSuggestPack, and then updates the buttons or
 * shows a notice. SetButtonRemoveAds also runs at scene start, to bring the buttons in line with
 * earlier purchases.
 */
namespace Ronno.Game;

// VIP, no-ads and the Christmas pack's daily bombs.
public sealed partial class UIMainMenuController
{
    private const float NoticeFrom = 1;
    private const float NoticeUntil = 4;

    public SceneObject? GetCoinsVIP;
    public SceneObject? GetDailyNoelGift;
    public Button? btnRemoveAds;
    public Button? btnRemoveAdsShop;

    public void BuyVIP()
    {
        // A VIP who gets here again receives no second payment of coins.
        if (Data.GetPlayerVIP() == 1)
        {
            return;
        }
        GameData.AddCoin(GameDataController.VipDailyCoins);
        Data.SetRemoveAds(1);
        Data.SetPlayerVIP(1);
        SetButtonRemoveAds();
        Open(panelVIPSuccess);
        PanelShopControl.RefreshCounters();
    }

    public void RemoveAds()
    {
        Data.SetRemoveAds(1);
        panel?.ShowTextResult(PanelShopControl.Success);
        // Disabled at once but hidden a second later, so the result is seen before the buttons go.
        btnRemoveAds?.Usable = false;
        btnRemoveAdsShop?.Usable = false;

        // In real time, because the shop may be holding a level still.
        After(Wait.RealSeconds(1), SetButtonRemoveAds);
    }

    public void SetButtonRemoveAds()
    {
        // The &= can only hide. A button that the scene keeps inactive is not brought up by this.
        btnRemoveAds?.Object.Active &= !SDKPlayerPrefs.AdsRemoved;
        btnRemoveAdsShop?.Object.Active &= !SDKPlayerPrefs.AdsRemoved;
    }

    public void ShowGetCoinsVIP() => Announce(GetCoinsVIP);

    /// <summary>On the title, pays a bomb for each whole day since the second Christmas pack was bought.</summary>
    public void CheckReceivedDailyPack()
    {
        int days = (Clock.SteadyNow - ChristmasSuggestPack.Pack2BuyTime).Days;
        // Bought three days ago with one day paid and 28 bombs left, min(3 - 1, 28) = 2 are due.
        // After 40 days away from the start, min(40, 29) = 29 are paid and none are left.
        int due = Math.Min(days - ChristmasSuggestPack.TotalDayReceivedPack2, ChristmasSuggestPack.DailyPack2GiftRemain);
        if (due > 0 && Stage.SceneName == SceneNames.Title)
        {
            new ResourcesItem(ResourcesType.FLOWER, due).Apply();
            ChristmasSuggestPack.DailyPack2GiftRemain -= due;
            // Set to the days elapsed rather than raised by the number paid, so a second call on
            // the same day finds nothing due.
            ChristmasSuggestPack.TotalDayReceivedPack2 = days;
            Announce(GetDailyNoelGift);
        }
    }

    private void Announce(SceneObject? notice)
    {
        // Both timers start now, so the notice is up from second 1 to second 4.
        After(NoticeFrom, () => notice?.Active = true);
        After(NoticeUntil, () => notice?.Active = false);
    }
}
