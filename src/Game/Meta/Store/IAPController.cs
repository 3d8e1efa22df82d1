/*
 * Takes a product from the buy button to its grant. Buy opens the waiting screen and calls the
 * store; if the product was bought, Deliver grants it, refreshes the counters and saves, and the
 * screen closes whatever the outcome. Deliver tries the combo packs first and leaves the rest to
 * OnPurchaseSuccess, which passes the grant to the menu, a popup held in one of the properties,
 * the shop or a power pack.
 */
namespace Ronno.Game;

/// <summary>Sends a purchase to the store, and turns each product that the store reports bought into its grant.</summary>
public sealed class IAPController : Component
{
    /// <summary>
    /// Identifiers are compared as exact text: one that differs by a letter matches no case and
    /// grants nothing.
    /// </summary>
    public const string vipID = "com.pexo2.vip";
    public const string noadsID = "com.pexo2.removeads";
    public const string starterID = "com.pexo2.starter";
    public const string halloweenID = "com.pexo2.halloween";
    public const string coin50000 = "com.pexoland2.50000coins";
    public const string coin25000 = "com.pexoland2.25000coins";
    public const string coin5000 = "com.pexoland2.5000coins";
    public const string coin1000 = "com.pexoland2.1000coins";
    public const string noelbonus180 = "com.pexo2.noel2.bonus180";
    public const string noelbonus140 = "com.pexo2.noel1.bonus140";
    public const string power1 = "com.pexo2.power1";
    public const string power2 = "com.pexo2.power2";
    public const string power3 = "com.pexo2.power3";
    public const string power4 = "com.pexo2.power4";

    // These grant nothing, so no screen offers them.
    public const string noelID = "com.pexo2.noel";
    public const string xmasID = "com.pexo2.xmas";
    public const string coin25000sale = "com.pexoland2.25000coins.sale";
    public const string coin50000sale = "com.pexoland2.50000coins.sale";

    public required UIMainMenuController mainMenu { get; init; }

    /// <summary>The popup from which the starter product is bought: the starter pack's or its Christmas twin's.</summary>
    public StarterPack? starterPack { get; set; }

    public HalloweenPack? halloweenPack { get; set; }

    public ChristmasSuggestPack? christmasSuggestPack { get; set; }

    /// <summary>
    /// Read from the menu at each use and possibly null, so a grant must not depend on the shop
    /// being there.
    /// </summary>
    private PanelShopControl? panelShopControl => mainMenu.panel;

    public void Buy(Product product)
    {
        // Opened before the store is called; if the answer came at once, opening it afterwards
        // would leave it up for good.
        mainMenu.OpenProcess();
        Outside.Store.Buy(product, bought =>
        {
            if (bought)
            {
                Deliver(product);
            }
            mainMenu.CloseProcess();
        });
    }

    public void OnPurchaseSuccess(Product product)
    {
        switch (product.Id)
        {
            case vipID:
                mainMenu.BuyVIP();
                break;
            case noadsID:
                mainMenu.RemoveAds();
                break;
            case starterID:
                starterPack?.BuySuccessStarter();
                break;
            case halloweenID:
                halloweenPack?.BuyPackSuccess();
                break;
            case noelbonus140:
                christmasSuggestPack?.PurchasePack1Success();
                break;
            case noelbonus180:
                christmasSuggestPack?.PurchasePack2Success();
                break;
            // Matches the coin packs only: coin5000 gives 5000, from which BuyComplete picks
            // pack3, while an id without a size falls through to the power packs.
            case var id when NominalCoins(id) is { } coins:
                PanelShopControl.BuyComplete(coins);

                // A closed shop does not hear the result, and the Black Friday popup sells these packs too.
                panelShopControl?.ShowTextResult(PanelShopControl.Success);
                break;
            case var id when BuyPackageCombo.Of(id, panelShopControl) is { } pack:
                pack.BuyItemRemoveAds();
                break;
        }
    }

    private void Deliver(Product product)
    {
        // True means that the pack is already paid out, so the switch is skipped. The combo code
        // shows no message itself, hence the one here.
        if (BuyComboPack.consumePurchaseSucceededEvent(product.Id))
        {
            panelShopControl?.ShowTextResult(PanelShopControl.Success);
        }
        else
        {
            OnPurchaseSuccess(product);
        }
        // Done for each product, so that a grant which refreshes nothing itself still shows on the
        // open screens.
        PanelShopControl.RefreshCounters();
        // Saved straight after the grant, so that what was paid for does not wait for a later
        // save.
        Prefs.Save();
    }

    /// <summary>
    /// Each size must also be listed in PanelShopControl.BuyComplete, which turns it back into a
    /// pack; a size known only here would grant nothing.
    /// </summary>
    private static int? NominalCoins(string id) => id switch
    {
        coin50000 => 50_000,
        coin25000 => 25_000,
        coin5000 => 5_000,
        coin1000 => 1_000,
        _ => null,
    };
}
