/*
 * Fills the shop's three pages. Items are paid for in coins through PanelShopControl, and most can
 * also be earned with videos through a ShowPriceShop tile. Gold and bundles cost money, so their
 * price buttons go to the store by way of Checkout, while the "SEE" buttons only open an offer
 * panel. FillBundles needs just the menu, but FillItems and FillGold need the finished
 * PanelShopControl, so they have to run after it is made.
 */
using static Ronno.Game.ShowPriceShop;

namespace Ronno.Content;

/// <summary>The tiles under each of the shop's tabs.</summary>
internal static class ShopPages
{
    /// <summary>
    /// Four such cells make 1,096 units, inside the 1,124 of the shop's inset. A fifth would not
    /// fit.
    /// </summary>
    private static readonly Vector2 TallCell = new(274, 420);

    public static void FillItems(SceneObject page, PanelShopControl shop, bool withShield)
    {
        // The local functions below add their cards to this row, so the order of the calls is the
        // order on screen.
        var row = page.AddGrid(0, 0, TallCell);
        Button AddItem(string name, string title, string icon, string effect)
        {
            // The card takes the title as its name, and AddVideos later reads it back to name the
            // video button.
            var card = row.AddCard(0, 0, 262, 420).Named(title).Object;
            card.AddRays(0, 88, 190);
            card.AddLabel(title, 0, 176, 29, 230).Coloured(Palette.Gold);
            card.AddIcon(icon, 0, 88, 124).With(Motion.Bob);
            card.AddText(effect, 0, -14, 19, 230);
            // The price is asked of PanelShopControl by the same name that BuyItem gets, so the
            // caption and the charge have one source.
            return card.AddButton($"{PanelShopControl.PriceOf(name)} COINS", 0, -88, Hue.Green, "coin", 232, 68)
                .Named($"Buy {title}").Tagged(Tags.BuyButton).OnClick(() => shop.BuyItem(name));
        }

        Button AddVideos(Button buy, int id, TypeItem type, int videos)
        {
            // Relies on the buy button sitting directly on its card, as AddItem leaves it.
            var card = buy.Object.Parent!;
            var watch = card.AddButton("0/0", 0, -160, Hue.Blue, "video", 232, 68).Named($"Watch for {card.Name}");
            // The tile gets the captions of both buttons, and so can write the price and the count
            // of videos watched out of totalWatch.
            var tile = card.Add(new ShowPriceShop
            {
                id = id,
                type = type,
                totalWatch = videos,
                txtCoins = buy.Caption(),
                txtWatch = watch.Caption(),
                shopController = shop,
            });
            return watch.OnClick(tile.BuyItemWatchAds);
        }

        var power = AddItem(PanelShopControl.Mush, "Power-up", "power", "Grow big and take one more hit.");
        var bomb = AddItem(PanelShopControl.Flower, "Bomb", "bomb", "Grow big and throw fire for free.");
        var hidden = AddItem(PanelShopControl.ShowHidden, "Secret finder", "search", "See the hidden blocks of one level.");

        // Enter never spends coins: one press too many on the popup before would cost the player.
        AddVideos(power, PowerTile, TypeItem.mush, videos: 2).AsMain();
        AddVideos(bomb, BombTile, TypeItem.bomb, videos: 3);
        AddVideos(hidden, FinderTile, TypeItem.showhidden, videos: 2);
        // The card is listed, not the button, so the shop can treat the whole tile as one. The
        // shield's card joins the same list.
        shop.AttemptTiles.Add(hidden.Object.Parent!);
        if (withShield)
        {
            var shield = AddItem(PanelShopControl.Shield, "Shield", "shield", "Bowl enemies over for 15 seconds.");
            // The shield has no videos, and this note takes the place where the other cards have
            // that button.
            shield.Object.Parent!.AddText("It starts\nwhen play does.", 0, -158, 17);
            shop.AttemptTiles.Add(shield.Object.Parent!);
        }
    }

    public static void FillGold(SceneObject page, PanelShopControl shop)
    {
        var row = page.AddGrid(0, 0, TallCell);
        // Numbers come before the reversal, so they still follow Wares.CoinPacks. The smallest
        // pack is shown first with index 3 and id 4, the largest last with index 0 and id 1.
        // Reversing first would give each tile another pack's id.
        foreach (var (index, pack) in Wares.CoinPacks.Index().Reverse())
        {
            var card = row.AddCard(0, 0, 262, 420).Object;
            card.AddRays(0, 62, 250);
            card.AddPicture(pack.Picture, 0, 62);
            var price = card.AddPrice(pack, 0, -154, 220, 76);
            // Index 0 is the largest pack, so that is the one Enter buys.
            if (index == 0)
            {
                price.AsMain();
            }
            // Starts empty and is handed to ShowPriceShop, which knows the pack by its id.
            var amount = card.AddLabel("", 0, -78, 29, 236).Coloured(Palette.Gold);
            card.Add(new ShowPriceShop { id = index + 1, txtCoins = amount, shopController = shop });
        }
    }

    /// <summary>Returns the label of the starter pack's countdown.</summary>
    public static Label FillBundles(SceneObject page, UIMainMenuController host)
    {
        var offers = page.AddGrid(0, 118, new(366, 186));
        SceneObject AddOffer(Product product, string promise)
        {
            var card = offers.AddCard(0, 0, 356, 186).Object;
            // AddIcon wants a name, so the product's sprite gives its own.
            card.AddIcon(product.Picture.Name, -96, 4, 146);
            card.AddLabel(product.Title, 74, 60, 28, 184).Coloured(Palette.Gold);
            card.AddText(promise, 74, 16, 18, 184);
            return card;
        }

        Button AddLook(SceneObject card, Hue hue, string name) =>
            card.AddButton("SEE", 74, -48, hue, width: 170, height: 68).Named(name);

        AddLook(AddOffer(Wares.Vip, "Coins every day"), Hue.Purple, "See VIP").AsMain().OnClick(host.ShowPanelVIP);
        var starter = AddOffer(Wares.Starter, "A bit of everything");
        AddLook(starter, Hue.Orange, "See starter pack").OnClick(host.ShowStarterPack);
        var noAds = AddOffer(Wares.NoAds, "Play in peace");
        // The 60-unit tick fits within the 170 by 68 price button added next at nearly the same
        // spot, so the button covers it as long as it shows.
        noAds.AddIcon("tick", 74, -46, 60);
        host.btnRemoveAdsShop = noAds.AddPrice(Wares.NoAds, 74, -48, 170);

        // Four power packs and up to three combos make seven cells of 157, or 1,099 units, which
        // just fits the inset.
        var packs = page.AddGrid(0, -98, new(157, 226));
        foreach (var (id, price) in Wares.PowerPacks)
        {
            AddPowerPack(packs.AddCard(0, 0, 149, 226).Object, id, price);
        }
        // Zip pairs combos and prices by position and stops at the shorter list, so a combo
        // without a price gets no card.
        foreach (var (combo, price) in BuyComboPack.All.Zip(Wares.ComboPrices))
        {
            AddCombo(packs.AddCard(0, 0, 149, 226).Object, combo, price);
        }
        return starter.AddPill(-96, -62, 130).Object.AddLabel("", 0, 0, 21).Coloured(Palette.Gold);
    }

    private static void AddPowerPack(SceneObject card, string id, string price)
    {
        // Looked up only to read its total and kind, hence no panel. The id must be one that
        // BuyPackageCombo.Of knows, as a null result would fail on the next line.
        var pack = BuyPackageCombo.Of(id, panel: null)!;
        // Putting the pack in the form of a reward lets Wares choose its icon and name, as for the
        // other offers.
        var contents = new ResourcesItem(pack.IsBombs ? ResourcesType.FLOWER : ResourcesType.MUSH, pack.total);
        string icon = Wares.IconOf(contents);
        card.AddIcon(icon, -8, 54, 92);
        card.Add(new InitItemsBuyCoins { total = pack.total, txtTotalItems = card.AddLabel("", 36, 22, 34) });
        card.AddIcon("no-ads", -46, -18, 30);
        card.AddText("No ads", 16, -18, 19);
        // The product is made on the spot: a total of 5 in bombs would be titled "5 bombs, no
        // ads".
        card.AddPrice(new(id, $"{Wares.NameOf(contents)}, no ads", price, Kit.Icon(icon)), 0, -70, 130, 68);
    }

    private static void AddCombo(SceneObject card, BuyComboPack combo, string price)
    {
        foreach (var (icon, x) in new[] { ("power", -32), ("bomb", 34) })
        {
            card.AddIcon(icon, x, 62, 64);
            card.AddLabel($"{combo.OfEachItem}", x, 24, 28);
        }
        // A combo without coins leaves this row empty instead of showing a zero.
        if (combo.Coins > 0)
        {
            card.AddIcon("coin", -42, -18, 32);
            card.AddText(Wares.Figure(combo.Coins), 16, -18, 19);
        }
        card.AddPrice(new(combo.Id, $"Combo of {combo.OfEachItem}", price, "shop/starter"), 0, -70, 130, 68);
    }
}
