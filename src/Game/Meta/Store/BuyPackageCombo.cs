namespace Ronno.Game;

/// <summary>A power pack: a stock of one item, and no more ads.</summary>
public sealed record BuyPackageCombo(PanelShopControl? panel, int total, BuyPackageCombo.Type type)
{
    public enum Type { ItemMush_Removeads, ItemBomb_Removeads }

    public bool IsBombs => type == Type.ItemBomb_Removeads;

    /// <summary>The pack that a product stands for, if it is one.</summary>
    public static BuyPackageCombo? Of(string productId, PanelShopControl? panel) => productId switch
    {
        IAPController.power1 => new(panel, 10, Type.ItemMush_Removeads),
        IAPController.power2 => new(panel, 10, Type.ItemBomb_Removeads),
        IAPController.power3 => new(panel, 20, Type.ItemMush_Removeads),
        IAPController.power4 => new(panel, 20, Type.ItemBomb_Removeads),
        _ => null,
    };

    public void BuyItemRemoveAds()
    {
        GameData.AddPowerItem(total, IsBombs);
        GameDataController.Instance.SetRemoveAds(1);
        UIMainMenuController.instance?.SetButtonRemoveAds();
        panel?.ShowTextResult(PanelShopControl.Success);
        PanelShopControl.RefreshCounters();
    }
}
