namespace Ronno.Game;

/// <summary>The popup of the Halloween pack, which can be bought any number of times.</summary>
public sealed class HalloweenPack : Component
{
    public required List<InfoPack> lstPack { get; init; }
    public required Button btnBuy { get; init; }

    /// <summary>The row that shows what the last purchase gave.</summary>
    public required SceneObject panelReward { get; init; }

    public void BuyPackSuccess()
    {
        lstPack.ForEach(entry => entry.reward.Apply());
        ShowCongratulation();
        PanelShopControl.RefreshCounters();
    }

    public void ShowCongratulation()
    {
        panelReward.DestroyChildren();
        panelReward.Active = true;
        lstPack.ForEach(entry => entry.ShowIn(panelReward));
    }

    public void SetTextAfterBuy() => btnBuy.Usable = false;

    protected override void OnEnabled()
    {
        btnBuy.Usable = true;
        panelReward.Active = false;
    }

    protected override void OnDisabled() => panelReward.DestroyChildren();
}
