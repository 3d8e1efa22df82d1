namespace Ronno.Game;

/// <summary>What the title menu's buttons do, and its coin counter.</summary>
public sealed class ButtonMenu : Component
{
    public required Label txtCoin { get; init; }
    public required Label txtResult { get; init; }

    /// <summary>The menu's buttons, which step aside for a panel.</summary>
    public required SceneObject gGUI { get; init; }

    public static void OpenTermsOfUse() => Outside.Links.Open(GameSDKSettings.termOfUseUrl);

    public static void PrivacyPolicy() => Outside.Links.Open(GameSDKSettings.policyUrl);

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

    /// <summary>A testing aid: opens the game up to a level, with three stars on all before it.</summary>
    public static void UnlockToMap(string map)
    {
        int level = int.Parse(map);
        GameData.UnlockLevel(level, "");
        for (int earlier = 1; earlier < level; earlier++)
        {
            GameData.SetLevelStars(earlier, 3);
        }
    }

    /// <summary>A testing aid: logs every level's mission.</summary>
    public static void ReadMission()
    {
        foreach (var m in Missions.Read())
        {
            Log.Error(string.Join(" vs ", m.level, m.nameM1, m.quantityM1, m.nameM2, m.quantityM2));
        }
    }

    public void ButtonPlay()
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.WorldMap_H);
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

    public void PanelShopControl_evBuyItem(int coins) => ShowCoins();

    public void THIS_OnKLVBonusHandler()
    {
        CoinBonus.Grant(txtResult);
        GameData.SetCoinAddReward(CoinBonus.Coins);
        ShowCoins();
    }

    protected override void OnEnabled()
    {
        ShowCoins();
        NoelEvent.acClaimCoin = ShowCoins;
        PanelShopControl.evBuyCoinMenu += PanelShopControl_evBuyItem;
        PanelShopControl.evCloseShop += Close_Shop;
    }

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
    }

    private void ShowCoins() => txtCoin.Text = GameData.RECoin(GameData.GetCoin());
}
