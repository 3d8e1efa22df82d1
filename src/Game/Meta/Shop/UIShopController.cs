/*
 * Switches the shop between its tabs. Each public method turns on one panel with its button's
 * active mark and turns off the other two pairs, so one tab shows after any call.
 */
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

    public void ShowPanelBundle()
    {
        ActivePanel(panelHotBundle, panelGold, panelItem);
        ActiveButton(btnHotBundleActive, btnGoldActive, btnItemActive);
    }

    public void ShowPanelGold()
    {
        ActivePanel(panelGold, panelHotBundle, panelItem);
        ActiveButton(btnGoldActive, btnHotBundleActive, btnItemActive);
    }

    public void ShowPanelItem()
    {
        ActivePanel(panelItem, panelHotBundle, panelGold);
        ActiveButton(btnItemActive, btnHotBundleActive, btnGoldActive);
    }

    /// <summary>
    /// The object to show comes first. The assignments run from left to right, so passing it again
    /// as one to disable would hide it. A further tab would need another parameter here and in the
    /// three callers.
    /// </summary>
    private static void ActivePanel(SceneObject active, SceneObject disable1, SceneObject disable2) =>
        (active.Active, disable1.Active, disable2.Active) = (true, false, false);

    private static void ActiveButton(SceneObject active, SceneObject disable1, SceneObject disable2) =>
        ActivePanel(active, disable1, disable2);
}
