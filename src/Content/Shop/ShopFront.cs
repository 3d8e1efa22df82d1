/*
 * Wires a menu to its store. AddTo creates the IAPController, then builds the shop, the waiting
 * screen and the offers, and leaves each in the menu field that its show and close methods work
 * with. Scenes with a side bar also get buttons there, and the title alone gets the seasonal sales
 * and daily notices. AddSeasonButtons is called separately, and its buttons open panels that AddTo
 * makes only for the title.
 */
namespace Ronno.Content;

/// <summary>Gives a scene the shop and the offers that it can open, and a menu the buttons that open them.</summary>
internal static class ShopFront
{
    public static void AddTo(SceneObject scene, UIMainMenuController host, string sceneName, SideBar? side)
    {
        // Notices have a canvas of their own, apart from the menu's, so their place in the drawing
        // order is set separately.
        var notices = scene.AddCanvas("Shop notices", CanvasOrder.Notices);
        // Must come before the offers: they reach the menu through store.mainMenu, and price
        // buttons find this component on the menu's object.
        var store = host.Object.Add(new IAPController { mainMenu = host });
        host.panel = ShopPanel.AddTo(host, notices, sceneName);
        host.panelProcess = Checkout.AddWaitingScreen(host.Object);
        // Built before the Christmas pack below, because the first pack made becomes the store's
        // default starterPack.
        host.panelStarterPack = OfferPanels.AddStarter(store, StarterPack.TypePack.starter);
        host.panelHalloweenPopup = OfferPanels.AddHalloween(store);
        OfferPanels.AddVip(host);

        // Without a side bar there are no buttons, and btnRemoveAds and halloweenBtn are not set
        // here.
        if (side is not null)
        {
            AddButtons(side.Right, host);
        }
        if (sceneName == SceneNames.Title)
        {
            host.panelNoelPack = OfferPanels.AddStarter(store, StarterPack.TypePack.noelPack);
            host.panelSuggestChristmas = SalePanels.AddChristmas(store);
            host.panelBlackFriday = SalePanels.AddBlackFriday(host);
            string coins = Wares.Figure(GameDataController.VipDailyCoins);
            // The two notices are 68 units apart in height, so both can be read when they come on
            // the same day.
            host.GetCoinsVIP = AddDailyNotice(notices, "crown", $"Your {coins} VIP coins for today!", 300);
            host.GetDailyNoelGift = AddDailyNotice(notices, "bomb", "Your Christmas bombs have come!", 232);
        }
    }

    /// <summary>The title's buttons for the sales that only it holds.</summary>
    public static void AddSeasonButtons(SceneObject parent, UIMainMenuController host)
    {
        // The grid itself goes into xMasBtn, so the menu handles both Christmas buttons as one
        // object.
        var christmas = host.xMasBtn = parent.AddGrid(0, -268, new(100));
        christmas.AddSideButton("Christmas", "shop/stocking", Hue.Green).OnClick(host.ShowPanelChristmasSuggest);
        christmas.AddSideButton("Xmas pack", "shop/sleigh", Hue.Blue).OnClick(host.ShowNoelPack);
        host.blackFridayBtn = parent.AddChild("Sale", 300, -268)
            .AddSideButton("Black Friday", "shop/sale", Hue.Purple).OnClick(host.ShowPanelBlackFriday).Object;
    }

    private static void AddButtons(SceneObject row, UIMainMenuController host)
    {
        row.AddSideButton("VIP", "crown", Hue.Purple).OnClick(host.ShowPanelVIP);
        row.AddSideButton("Starter", "shop/starter").OnClick(host.ShowStarterPack);
        // Sells at once, with no offer panel between. The menu keeps the button in btnRemoveAds.
        host.btnRemoveAds = row.AddSideButton("No ads", "no-ads", Hue.Blue).Selling(Wares.NoAds);
        // The lambda is there to pass pauseGame as false; the other buttons can hand over their
        // method directly.
        host.halloweenBtn = row.AddSideButton("Halloween", "shop/pumpkin", Hue.Purple)
            .OnClick(() => host.ShowPanelHalloweenPack(pauseGame: false)).Object;
    }

    /// <summary>
    /// Returns the notice's object for the menu to keep, with its icon at the left end of the 560
    /// units.
    /// </summary>
    private static SceneObject AddDailyNotice(SceneObject notices, string icon, string text, float y)
    {
        var notice = notices.AddNotice(text, 30, y, 560).Object;
        notice.AddIcon(icon, -284, 4, 76);
        return notice;
    }
}
