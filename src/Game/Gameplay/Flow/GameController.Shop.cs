namespace Ronno.Game;

// The two power items on the HUD, and the way to the shop when there is none to use.
public sealed partial class GameController
{
    public void UseMush()
    {
        if (TryTakeItem(isBomb: false, inEffect: GameData.playerHasMush))
        {
            GameData.playerHasMush = true;
            Play.Hero.item.SetPlayerHasMush();
        }
    }

    public void UseBomb()
    {
        if (TryTakeItem(isBomb: true, inEffect: GameData.playerCanShoot))
        {
            GameData.playerHasMush = GameData.playerCanShoot = true;
            Play.Hero.SetHatBomb();
            ui.SetBtnShoot();
            Play.Hero.item.SetPlayerHasMush();
        }
    }

    public void AddMoreCoin()
    {
        if (gameState != GAME_STATE.GAMEOVER)
        {
            StopHero();
            ShopView();
        }
    }

    public void ShopView()
    {
        if (UIMainMenuController.instance is { panel: not null } host)
        {
            GameTime.Scale = 0;
            host.ShowPanelShop();
        }
    }

    public void ShowShopLoseGame() => CallShowShop();

    /// <summary>Opens the shop, after at most one offer that is due.</summary>
    public void CallShowShop()
    {
        var data = GameDataController.Instance;
        if (GameData.canShowPopupVIP && data.GetCanShowPopupVIP() == 0 && RemoteConfigManager.GetBool(Constants.POPUP_VIP_APPEAR))
        {
            UIMainMenuController.instance?.ShowPanelVIP();
            GameData.canShowPopupVIP = GameData.canShowPopupStarter = false;
            data.SetCanShowPopupVIP(1);
        }
        else if (GameData.canShowPopupStarter && !GameData.isNoel && data.GetCanShowPopupStarterPack() == 0
            && data.GetStarterPack("") == 0 && RemoteConfigManager.GetBool(Constants.POPUP_STARTERPACK_WIN_APPEAR))
        {
            UIMainMenuController.instance?.ShowStarterPack();
            GameData.canShowPopupStarter = false;
            data.SetTimeStarterPack(Clock.Now);
            data.SetCanShowPopupStarterPack(1);
        }

        AddMoreCoin();
    }

    public void CloseShopPanel()
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.Close);
        GameTime.Scale = 1;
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
