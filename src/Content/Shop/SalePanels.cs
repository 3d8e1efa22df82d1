/*
 * Builds the two sale panels that ShopFront adds on the title screen. Christmas has three stalls
 * side by side: two packs for money and an outfit earned with videos, with one
 * ChristmasSuggestPack running them all. Black Friday has a countdown and a card for each
 * discounted coin pack, whose price buttons need no further wiring. Both give their body to the
 * sale's component to animate, and so switch off the panel's usual entrance first.
 */
namespace Ronno.Content;

/// <summary>The title menu's two sales, each of several things side by side: Christmas and Black Friday.</summary>
internal static class SalePanels
{
    /// <summary>
    /// Shared by the two price buttons and the video button, so that the three line up across the
    /// stalls.
    /// </summary>
    private const float ButtonY = -178;

    /// <summary>
    /// Returns the panel and also sets store.christmasSuggestPack. The stalls stand 310 apart and
    /// are 298 wide, which leaves a gap of 12.
    /// </summary>
    public static SceneObject AddChristmas(IAPController store)
    {
        var panel = store.mainMenu.Object.AddPanel("Christmas offers", "MERRY CHRISTMAS!", 1020, 620);
        panel.AddClose(store.mainMenu.ClosePanelChristmasSuggesst);
        var (stocking, buyStocking, stockingReceived) = AddPack(panel, -310, Wares.Stocking, Wares.StockingContents);
        var (sack, buySack, sackReceived) = AddPack(panel, 0, Wares.Sack, Wares.SackContents);
        stocking.AddText("Hung up just for you.", 0, -112, 17, 280);
        // The number of days comes from the component's constant, so the promise follows the rule
        // that the game keeps.
        sack.AddText($"Plus a bomb a day for {ChristmasSuggestPack.DailyGifts} days!", 0, -112, 17, 280);

        var outfit = AddStall(panel, 310, "Santa outfit");
        outfit.AddFestiveRonno(12, -14, 2.1f);
        outfit.AddText("Five videos, and Ronno wears it for 30 days.", 0, -88, 20, 260);
        var watch = outfit.AddButton("Unlocked", 0, ButtonY, Hue.Blue, width: 240, height: 76).Named("Watch for outfit").AsMain();
        // Moves the caption to the right to make room for the video icon, which is added below at
        // -34.
        watch.Caption().Object.LocalX = 26;
        var notice = panel.Object.AddNotice("", 0, Kit.NoticeY);

        // Pack 1 is the stocking and pack 2 the sack in each of these fields. Contents, button and
        // "Received!" plank must stay paired, or a purchase would be answered on the wrong stall.
        var sale = store.christmasSuggestPack = panel.Object.Add(new ChristmasSuggestPack
        {
            content = GrowingBody(panel),
            pack1 = Wares.StockingContents,
            pack2 = Wares.SackContents,
            btnPack1 = buyStocking,
            btnPack2 = buySack,
            contentRewardPack1 = stockingReceived,
            contentRewardPack2 = sackReceived,
            btnWatchAds = watch,
            watchCount = watch.Caption(),
            watchIcon = watch.Object.AddIcon("video", -34, 5, 48).Object,
            infoText = notice.Object.Add(new InfoText { text = notice }),
        });
        // Attached last because the handler belongs to the component, which itself needs the
        // button to be built first.
        watch.OnClick(sale.UnlockPexoSkin);
        return panel.Object;
    }

    public static SceneObject AddBlackFriday(UIMainMenuController host)
    {
        var panel = host.Object.AddPanel("Black Friday offer", "BLACK FRIDAY", 1020, 540);
        panel.AddClose(host.ClosePanelBlackFriday);
        panel.Body.AddPicture("shop/hall", -286, 14).Object.AddPicture("shop/sale", 0, -6).With(Motion.Bob);
        // The label starts empty, and BlackFridaySuggestPack gets it as txtCountDown.
        var countdown = panel.Body.AddPill(-286, -186, 330).Object.AddLabel("", 0, 0, 26, 300).Coloured(Palette.Gold);
        panel.Object.Add(new BlackFridaySuggestPack { content = GrowingBody(panel), txtCountDown = countdown });

        var row = panel.Body.AddGrid(184, -14, new(280, 400));
        // ToList is needed: Select is lazy, so without it the cards would appear only when the
        // sequence is read, and again at each further reading.
        var prices = Wares.BlackFriday.Select(pack =>
        {
            var card = row.AddCard(0, 0, 266, 396).Object;
            card.AddRays(0, 56, 250);
            card.AddPicture(pack.Picture, 0, 56);
            // The sticker's text is fixed and not worked out from the prices, so a change to
            // Wares.BlackFriday has to be matched here.
            card.AddPicture("shop/sticker", 84, 146).With(Motion.Pulse).Object.AddLabel("-50%", 0, 0, 23);
            card.AddLabel(pack.Title, 0, -68, 29, 236).Coloured(Palette.Gold);
            return card.AddPrice(pack, 0, -136, 220, 76);
        }).ToList();
        // The last card is the coin50000 pack at $9.99, as Wares.BlackFriday lists it second.
        prices[^1].AsMain();
        return panel.Object;
    }

    /// <summary>A sale makes an entrance of its own, in place of every panel's little pop.</summary>
    private static SceneObject GrowingBody(Panel panel)
    {
        // Requires the body to have a Flourish. Left on, it would play over the growth that the
        // sale's component gives the same object.
        panel.Body.Need<Flourish>().Enabled = false;
        return panel.Body;
    }

    /// <summary>
    /// Returns the card itself, so what callers add is placed from the stall's centre and not the
    /// panel's.
    /// </summary>
    private static SceneObject AddStall(Panel panel, float x, string title)
    {
        var card = panel.Body.AddCard(x, -16, 298, 486).Object;
        card.AddIcon("shop/snow", 0, 84, 224);
        card.AddLabel(title, 0, 214, 27, 270).Coloured(Palette.Gold);
        return card;
    }

    /// <summary>
    /// Hands back the card for an extra line of text, and the button and the plank for
    /// ChristmasSuggestPack.
    /// </summary>
    private static (SceneObject Card, Button Buy, SceneObject Received) AddPack(
        Panel panel, float x, Product product, List<ResourcesItem> contents)
    {
        var card = AddStall(panel, x, product.Title);
        card.AddPicture(product.Picture, 0, 84);
        // A pack holds three rewards, so the row takes 3 x 88 = 264 of the stall's 298 units.
        var row = card.AddGrid(0, -52, new(88, 60));
        foreach (var reward in contents)
        {
            row.AddIcon(Wares.IconOf(reward), 0, 0, 54).Object.AddLabel(Wares.Figure(reward.amount), 0, -28, 22);
        }

        // Starts hidden, and goes to ChristmasSuggestPack as the reward content of this pack.
        var received = card.AddPlank(0, 20, 230, 64).With(Motion.PopIn).Hidden().Object;
        received.AddIcon("tick", -78, 3, 46);
        received.AddLabel("Received!", 22, 3, 26);
        return (card, card.AddPrice(product, 0, ButtonY, 240, 76), received);
    }
}
