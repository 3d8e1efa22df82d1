/*
 * Sells items for coins and pays out coin packs. BuyItem checks the name, a repeated click, the
 * balance and earlier ownership, in that order; Sell then grants the item, takes the price and
 * raises the events by which the screens refresh. BuyComplete charges nothing, since it is the
 * payout of a purchase made with money.
 */
namespace Ronno.Game;

// Items for coins, and coins for money.
public sealed partial class PanelShopControl
{
    public const string Mush = "Mush";
    public const string Flower = "Flower";
    public const string Shield = "Shield";
    public const string ShowHidden = "ShowHidden";
    private const int ShieldPrice = 250;

    /// <summary>
    /// Set by completed sales alone, so a refused click does not block the next one.
    /// </summary>
    private (string? Item, double At) lastPurchase;

    private static ItemInfo item => GameDataController.Instance.item;

    /// <summary>What an item costs in coins; null for a name that is not on sale.</summary>
    public static int? PriceOf(string? name) => name switch
    {
        Mush => item.itemMush.coin,
        Flower => item.itemFlower.coin,
        ShowHidden => item.itemShowHidden.coin,
        Shield => ShieldPrice,
        _ => null,
    };

    /// <summary>Grants the coin pack of that nominal size.</summary>
    public static void BuyComplete(int coins)
    {
        // The size only selects the pack; the coins credited are the pack's own amount. Any other
        // size, such as 2000, grants nothing.
        ItemInfo.CoinPack? pack = coins switch
        {
            1000 => item.pack4,
            5000 => item.pack3,
            25_000 => item.pack2,
            50_000 => item.pack1,
            _ => null,
        };
        if (pack is not null)
        {
            GameData.AddCoin(pack.coin);
            evBuyCoin?.Invoke(pack.coin);
            evBuyCoinMenu?.Invoke(pack.coin);
            evBuyResult?.Invoke(Success);
        }
    }

    public void BuyItem(string? name)
    {
        // The same item within 0.35 seconds of its sale is ignored without a message, while a
        // different item can be bought at once.
        if (PriceOf(name) is not { } price || (name == lastPurchase.Item && DoubleClick.Follows(lastPurchase.At)))
        {
            return;
        }

        if (GameData.GetCoin() < price)
        {
            Report(TooDear);
        }
        else if (name == ShowHidden && GameData.buyShowHidden)
        {
            ShowTextResult(AlreadyOwned);
        }
        else
        {
            Sell(name, price);
        }
    }

    private void Sell(string? name, int price)
    {
        lastPurchase = (name, GameTime.RealNow);
        bool isStocked = name is Mush or Flower;
        if (isStocked)
        {
            GameData.AddPowerItem(1, isBomb: name == Flower);
            GameData.hasBuyItem |= evBuyCoinMenu is not null;
        }
        // The or-assignment keeps an earlier purchase: selling another item must not reset it to
        // false.
        GameData.buyShowHidden |= name == ShowHidden;
        if (name == Shield)
        {
            GrantShield();
        }
        // Taken before the events below, whose listeners read or receive the balance.
        GameData.AddCoin(-price);

        // Carries the balance after the sale, whereas BuyComplete sends the coins added; this
        // panel's own handler ignores the number.
        evBuyCoin?.Invoke(GameData.GetCoin());
        if (isStocked && GameController.Instance is not null)
        {
            evBuyItem?.Invoke();
        }
        evBuyCoinMenu?.Invoke(GameData.GetCoin());
        Report(Success);
    }

    private static void GrantShield()
    {
        if (GameController.Instance is not null)
        {
            // What is paid for is a whole shield, not the rest of one that is running out.
            Play.Hero.EndShield();
            Play.Hero.GiveShield();
        }
        // Also set outside a level, where there is no hero to shield yet.
        GameData.playerHasSheild = true;
    }

    private void Report(string message)
    {
        ShowTextResult(message);
        UIGameController.instance?.ShowTextResult(message);
    }
}
