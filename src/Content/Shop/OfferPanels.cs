/*
 * Builds the VIP, starter, Christmas and Halloween offers out of one common layout. AddOffer lays
 * out the panel and returns it with its price button; AddPack feeds it from a list of rewards,
 * while AddVip writes its own benefits. The public methods then attach the component that runs the
 * offer, giving it that button. AddVip stores its panels in the menu itself, whereas the others
 * return theirs for the caller to store.
 */
namespace Ronno.Content;

/// <summary>The offers that share one layout: a picture on the left, a list of what it brings, and its price.</summary>
internal static class OfferPanels
{
    private const float ListX = 200;
    private const float ListY = 58;
    private const float StageX = -236;
    /// <summary>
    /// With StageHalf this gives the foot of the picture: -4 - 187 = -191. The countdown sits 42
    /// above it, at -149.
    /// </summary>
    private const float StageY = -4;

    /// <summary>Half the height of the picture on the left, which is 340 units scaled by 1.1.</summary>
    private const float StageHalf = 187;

    /// <summary>
    /// Sets both host.panelVIP and host.panelVIPSuccess. The welcome panel is built here as well
    /// because InitVIP needs it, as panelClaim, beside the buy button.
    /// </summary>
    public static void AddVip(UIMainMenuController host)
    {
        // The offer and the welcome show the same figure, taken from the constant, so the two
        // texts can't drift apart.
        string coins = Wares.Figure(GameDataController.VipDailyCoins);
        var (panel, buy) = AddOffer(host, Wares.Vip, "BECOME A VIP", "shop/hall", host.ClosePanelVIP,
            [("coins", $"{coins} coins now and every day"), ("heart", "A free revival in every level"), ("no-ads", "No ads")]);
        host.panelVIP = panel.Object;

        var welcome = host.Object.AddPanel("VIP welcome", "YOU ARE A VIP!", 620, 540);
        welcome.AddClose(host.ClosePanelVIPSuccess);
        welcome.Body.AddRays(0, 66, 330);
        welcome.Body.AddPicture(Wares.Vip.Picture, 0, 66).With(Motion.Bob);
        welcome.Body.AddLabel($"+{coins} coins", 0, -104, 38).Coloured(Palette.Gold);
        welcome.Body.AddButton("COLLECT", 0, -182, width: 280).AsMain().Tagged(Tags.CollectButton)
            .OnClick(host.ClosePanelVIPSuccess);
        welcome.Object.AddConfetti();
        host.panelVIPSuccess = welcome.Object;
        panel.Object.Add(new InitVIP { btnBuy = buy, panelClaim = welcome.Object });
    }

    /// <summary>
    /// Needs store.mainMenu to be set. A type other than noelPack gets the starter's product,
    /// contents, backdrop and closing action.
    /// </summary>
    public static SceneObject AddStarter(IAPController store, StarterPack.TypePack type)
    {
        var host = store.mainMenu;
        bool noel = type == StarterPack.TypePack.noelPack;
        var (product, contents) = noel ? (Wares.Noel, Wares.NoelContents) : (Wares.Starter, Wares.StarterContents);
        var (panel, buy) = AddPack(
            host, product, noel ? "shop/snow" : "shop/meadow", noel ? host.CloseNoelPack : host.CloseStarterPack, contents,
            timed: true);

        // Along the foot of the picture, its clock clear of the frame.
        var countdown = panel.Body.AddCounter("clock", StageX, StageY - StageHalf + 42, 240);
        // The label goes in as the text to update, and its parent, the whole counter with the
        // clock, as txtTime.
        var pack = panel.Object.Add(new StarterPack
        {
            typePack = type,
            lstPack = Entries(contents),
            btnGet = buy,
            txtTimeCountDown = countdown,
            txtTime = countdown.Object.Parent!,
        });

        // Both packs are one product in the store, so the grant goes to the popup that asked for it.
        buy.Pressed += () => store.starterPack = pack;
        // The first pack built becomes the default, and later ones leave it alone. ShopFront
        // builds the starter before the Christmas pack, so the starter is the default until a buy
        // button is pressed.
        store.starterPack ??= pack;
        return panel.Object;
    }

    /// <summary>
    /// Returns the panel for the menu and also leaves the HalloweenPack component in
    /// store.halloweenPack.
    /// </summary>
    public static SceneObject AddHalloween(IAPController store)
    {
        var host = store.mainMenu;
        var (panel, buy) = AddPack(host, Wares.Halloween, "shop/night", host.ClosePanelHalloweenPack, Wares.HalloweenContents);
        // Lies at the list's own position and starts hidden. Its 276 units of height cover the
        // three benefit rows of 88, which make 264.
        var received = panel.Body.AddInset(ListX, ListY, 456, 276).Hidden().Object;
        // Three rewards in cells of 142 take 426 of the inset's 456 units.
        received.Add(new GridLayout { Cell = new(142, 200) });
        store.halloweenPack = panel.Object.Add(
            new HalloweenPack { lstPack = Entries(Wares.HalloweenContents), btnBuy = buy, panelReward = received });
        return panel.Object;
    }

    /// <summary>
    /// Keeps the order of the contents, so the entries match the rows that the offer lists.
    /// </summary>
    private static List<InfoPack> Entries(List<ResourcesItem> contents) =>
        contents.ConvertAll(reward => new InfoPack(reward, Kit.Icon(Wares.IconOf(reward))));

    /// <summary>
    /// The invariant upper case keeps titles the same in every language setting: the i in
    /// "Christmas pack" would gain a dot under Turkish rules. Each reward turns into a row, so 3000
    /// coins become the "coins" icon and "3,000 coins".
    /// </summary>
    private static (Panel, Button) AddPack(
        UIMainMenuController host, Product product, Sprite backdrop, Action close, List<ResourcesItem> contents,
        bool timed = false) => AddOffer(
            host, product, product.Title.ToUpperInvariant(), backdrop, close,
            contents.ConvertAll(reward => (Wares.IconOf(reward), Wares.NameOf(reward))), timed);

    /// <param name="timed">Whether a countdown runs along the foot of the picture, for which the product steps up.</param>
    private static (Panel, Button) AddOffer(
        UIMainMenuController host, Product product, string title, Sprite backdrop, Action close,
        List<(string Icon, string Text)> benefits, bool timed = false)
    {
        var panel = host.Object.AddPanel($"{product.Title} offer", title, 950, 540);
        panel.AddClose(close);
        var stage = panel.Body.AddPicture(backdrop, StageX, StageY).Object;
        stage.Scale = new(1.1f);
        // The offset is in the stage's own units, which are scaled by 1.1: a timed product's 22
        // comes out as about 24 on the panel.
        var picture = stage.AddPicture(product.Picture, 0, timed ? 22 : -10).With(Motion.Bob).Object;
        picture.Scale = new(timed ? 0.92f : 1);

        var list = panel.Body.AddGrid(ListX, ListY, new(440, 88), columns: 1);
        foreach (var (icon, text) in benefits)
        {
            var row = list.AddCard(0, 0, 440, 82).Object;
            row.AddIcon(icon, -172, 3, 62);
            row.AddText(text, 42, 3, 25, 330).Aligned(HorizontalAlign.Left);
        }
        // The price button is returned too, since the offer's component needs it and AddPrice has
        // already tied it to the purchase.
        return (panel, panel.Body.AddPrice(product, ListX, -148, 320, 96).AsMain().With(Motion.Pulse));
    }
}
