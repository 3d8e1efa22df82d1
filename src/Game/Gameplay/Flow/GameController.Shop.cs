/*
 * Spends the mushroom and bomb items and opens the shop, sometimes with an offer over it. UseMush
 * and UseBomb give the hero his power only if TryTakeItem returns true, by which time the item has
 * left the stock and the HUD text has been refreshed.
 */
namespace Ronno.Game;

// The two power items on the HUD, and the way to the shop when there is none to use.
public sealed partial class GameController
{
    public void UseMush()
    {
        if (TryTakeItem(isBomb: false, inEffect: GameData.playerHasMush))
        {
            Play.Hero.item.GiveMushroom();
        }
    }

    public void UseBomb()
    {
        if (TryTakeItem(isBomb: true, inEffect: GameData.playerCanShoot))
        {
            Play.Hero.item.GiveShooting();
        }
    }

    public void AddMoreCoin()
    {
        // This check covers only callers that come through here; ShopView itself opens the shop in
        // any state.
        if (gameState != GAME_STATE.GAMEOVER)
        {
            StopHero();
            ShopView();
        }
    }

    public void ShopView() => UIMainMenuController.instance?.ShowPanelShop();

    public void ShowShopLoseGame() => CallShowShop();

    /// <summary>Opens the shop, and in front of it at most one offer that is due.</summary>
    public void CallShowShop()
    {
        AddMoreCoin();
        var data = GameDataController.Instance;
        if (GameData.canShowPopupVIP && data.GetCanShowPopupVIP() == 0 && RemoteConfigManager.GetBool(Constants.POPUP_VIP_APPEAR))
        {
            UIMainMenuController.instance?.ShowPanelVIP();
            // With canShowPopupVIP false, later calls take the other branch.
            GameData.canShowPopupVIP = GameData.canShowPopupStarter = false;
            data.SetCanShowPopupVIP(1);
        }
        else
        {
            UIMainMenuController.instance?.OfferStarterPackIfDue();
        }
    }

    public void CloseShopPanel()
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.Close);
        UIMainMenuController.instance?.ClosePanelShop();
    }

    public void PanelShopControl_evBuyResult(string? obj)
    {
        if (obj is not null)
        {
            ui.ShowTextResult(obj);
        }
    }

    private bool TryTakeItem(bool isBomb, bool inEffect)
    {
        // Stock is tested before the effect, so with none left the button opens the shop even
        // while the power is active. With 3 in stock, a press takes one and leaves 2, but during
        // the effect it leaves all 3.
        if (GameData.GetTotalItem(isBomb) <= 0)
        {
            ShopView();
            return false;
        }

        if (inEffect)
        {
            return false;
        }

        GameData.AddPowerItem(-1, isBomb);
        ui.ShowTextBomdAndPow();
        return true;
    }
}
