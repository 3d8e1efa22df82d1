namespace Ronno.Game;

/// <summary>The shop's three tabs.</summary>
public sealed class UIShopController : Component
{
    public required SceneObject btnHotBundleActive { get; init; }
    public required SceneObject btnGoldActive { get; init; }
    public required SceneObject btnItemActive { get; init; }
    public required SceneObject panelHotBundle { get; init; }
    public required SceneObject panelGold { get; init; }
    public required SceneObject panelItem { get; init; }

    public void ShowPanelBundle() => ActivePanel(panelHotBundle);

    public void ShowPanelGold() => ActivePanel(panelGold);

    public void ShowPanelItem() => ActivePanel(panelItem);

    private void ActivePanel(SceneObject active)
    {
        btnHotBundleActive.Active = panelHotBundle.Active = active == panelHotBundle;
        btnGoldActive.Active = panelGold.Active = active == panelGold;
        btnItemActive.Active = panelItem.Active = active == panelItem;
    }
}
