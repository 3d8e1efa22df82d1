/*
 * Handles the presses on the title menu and keeps its coin label up to date. Going to the map, the
 * settings or the shop hides gGUI, and closing a panel brings it back. The label is redrawn only
 * by ShowCoins, which runs on enabling and after a purchase, a claim or a bonus. The outside
 * signals arrive through static delegates, hooked while the component is enabled and released when
 * it is disabled.
 */
namespace Ronno.Game;

/// <summary>What the title menu's buttons do, and its coin counter.</summary>
public sealed partial class ButtonMenu : Component
{
    public required Label txtCoin { get; init; }
    public required Label txtResult { get; init; }

    /// <summary>The menu's buttons, which step aside for a panel.</summary>
    public required SceneObject gGUI { get; init; }

    public static void OpenTermsOfUse(Label notice) => PageLink.Open(GameSDKSettings.termOfUseUrl, notice);

    public static void PrivacyPolicy(Label notice) => PageLink.Open(GameSDKSettings.policyUrl, notice);

    public static void ButtonQuit()
    {
        Prefs.Save();
        Stage.RequestQuit();
    }

    public static void LoadSceneNoelEvent()
    {
        if (!LoadingScene.Instances.sceneLoading)
        {
            LoadingScene.Instances.LoadSene(SceneNames.Christmas);
        }
    }

    public void ButtonPlay()
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.WorldMap_H);
        // While a scene is already loading, the press starts no second load and the buttons stay
        // up.
        if (!LoadingScene.Instances.sceneLoading)
        {
            gGUI.Active = false;
            LoadingScene.Instances.LoadSene(SceneNames.Map);
        }
    }

    public void ButtonSetting()
    {
        gGUI.Active = false;
        UIMainMenuController.instance?.ShowPanelSetting();
    }

    public void ClosePanelSetting()
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.Close);
        UIMainMenuController.instance?.ClosePanelSetting();
        gGUI.Active = true;
    }

    public void CallShowShop()
    {
        UIMainMenuController.instance?.ShowPanelShop();
        gGUI.Active = false;
    }

    public void Close_Shop() => gGUI.Active = true;

    /// <summary>
    /// Ignores the amount it is given, since ShowCoins reads the whole balance afresh.
    /// </summary>
    public void PanelShopControl_evBuyItem(int coins) => ShowCoins();

    public void THIS_OnKLVBonusHandler()
    {
        CoinBonus.Grant(txtResult);
        GameData.SetCoinAddReward(CoinBonus.Coins);
        ShowCoins();
    }

    public void THIS_OnShowRequest(string request) { }

    protected override void OnEnabled()
    {
        ShowCoins();
        // Assignment replaces whatever the delegate held, whereas the two shop events below keep
        // their other handlers.
        NoelEvent.acClaimCoin = ShowCoins;
        PanelShopControl.evBuyCoinMenu += PanelShopControl_evBuyItem;
        PanelShopControl.evCloseShop += Close_Shop;
    }

    /// <summary>
    /// Without these removals the static delegates would keep this menu alive and go on redrawing
    /// its label after it has gone.
    /// </summary>
    protected override void OnDisabled()
    {
        NoelEvent.acClaimCoin -= ShowCoins;
        PanelShopControl.evBuyCoinMenu -= PanelShopControl_evBuyItem;
        PanelShopControl.evCloseShop -= Close_Shop;
    }

    protected override void FirstFrame()
    {
        GameTime.Scale = 1;
        GameData.volumeSound = GameData.GetSound(true);
        GameData.volumeMusic = GameData.GetSound(false);
        btnDelete?.Active = false;
        unlockLvfield?.Active = false;
    }

    private void ShowCoins() => txtCoin.Text = GameData.RECoin(GameData.GetCoin());
}
