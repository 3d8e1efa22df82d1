/*
 * Builds the shop's window and connects its pages, tabs and controller. The order matters:
 * FillBundles runs first because the controller is given its countdown label, and the gold and
 * item pages come after because their tiles hold the controller. The three pages lie on top of one
 * another, and UIShopController decides which is seen. The finished controller is returned for the
 * menu to keep.
 */
namespace Ronno.Content;

/// <summary>The shop: a market stall with the player's purse, three tabs and the free gift.</summary>
internal static class ShopPanel
{
    private const float HeaderY = 188;

    public static PanelShopControl AddTo(UIMainMenuController host, SceneObject notices, string sceneName)
    {
        var root = host.Object.AddDimmer("Shop");
        var body = root.AddFrame(0, -12, 1200, 670).With(Motion.PopIn).Object;
        body.AddPicture("shop/awning", 0, 292).Object.Scale = new(1.03f, 1);
        // The frame is larger than a usual panel and has its own awning, so the Panel is put
        // together by hand from root, body and ribbon. That still gives it the common way to add a
        // close button.
        var panel = new Panel(root, body, body.AddRibbon("SHOP", 0, 316, 380));
        panel.AddClose(PanelShopControl.ClosePanelShop);
        body.AddInset(0, -78, 1124, 446);

        var gift = body.AddSideButton("Free gift", "gift", Hue.Purple).OnClick(() => host.ShowFreeGift(pauseGame: false));
        gift.Object.LocalPosition = new(516, HeaderY + 8);
        // The pages are made empty at first, so that each can be filled when what it depends on is
        // ready.
        var (bundles, gold, items) = (AddPage(body, "Bundles"), AddPage(body, "Gold"), AddPage(body, "Items"));
        var countdown = ShopPages.FillBundles(bundles, host);
        // The two notices share one position but are separate labels, each with its own field.
        // They live on the notices canvas and not inside the shop.
        var shop = root.Add(new PanelShopControl
        {
            txtCoinDisplay = body.AddCounter("coin", 128, HeaderY, 166),
            txtPower = body.AddCounter("power", 286, HeaderY, 106),
            txtBomb = body.AddCounter("bomb", 412, HeaderY, 106),
            txtResult = notices.AddNotice("", 0, Kit.NoticeY),
            notLoadVideo = notices.AddNotice("", 0, Kit.NoticeY),
            txtCountDown = countdown,
            txtTime = countdown.Object.Parent!,
            btnGift = gift.Object.AddBadge(),
        });
        ShopPages.FillGold(gold, shop);

        // The map takes a shield away as it opens, so one bought on the title screen would be lost.
        ShopPages.FillItems(items, shop, withShield: sceneName != SceneNames.Title);
        AddTabs(body, bundles, gold, items);

        if (SDKDataAssets.Instance.developerUrl != "")
        {
            body.AddButton("MORE GAMES", 450, -322, Hue.Blue, width: 220, height: 60).Object
                .Add(new NativeShopHandle { txtResult = notices.AddLongNotice() });
        }
        return shop;
    }

    /// <summary>
    /// Placed at the same -78 as the inset, so a page's own coordinates start from the inset's
    /// centre.
    /// </summary>
    private static SceneObject AddPage(SceneObject body, string name) => body.AddChild(name, 0, -78);

    private static void AddTabs(SceneObject body, SceneObject bundles, SceneObject gold, SceneObject items)
    {
        (Button Tab, SceneObject Lit) AddTab(string text, string icon, float x)
        {
            var tab = body.AddButton(text, x, HeaderY, Hue.Wood, icon, 188, 68);
            // An orange copy laid exactly over the wooden tab, as its child. It is disabled as a
            // button because it only marks the open tab; the clicks are attached to the tab
            // beneath.
            var lit = tab.Object.AddButton(text, 0, 0, Hue.Orange, icon, 188, 68);
            lit.Enabled = false;
            return (tab, lit.Object);
        }

        // The tabs are 188 wide and 192 apart, which leaves 4 units between them.
        var (item, coins, bundle) =
            (AddTab("ITEMS", "power", -466), AddTab("COINS", "coins", -274), AddTab("BUNDLES", "chest", -82));
        var tabs = body.Add(new UIShopController
        {
            btnItemActive = item.Lit,
            btnGoldActive = coins.Lit,
            btnHotBundleActive = bundle.Lit,
            panelItem = items,
            panelGold = gold,
            panelHotBundle = bundles,
        });
        item.Tab.OnClick(tabs.ShowPanelItem);
        coins.Tab.OnClick(tabs.ShowPanelGold);
        bundle.Tab.OnClick(tabs.ShowPanelBundle);
        // Sets the starting state, with the items page open. It has to follow the assignments
        // above, since it works on those fields.
        tabs.ShowPanelItem();
    }
}
