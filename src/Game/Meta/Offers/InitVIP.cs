namespace Ronno.Game;

/// <summary>The VIP offer, which a VIP can look at but not buy again.</summary>
public sealed class InitVIP : Component
{
    public required Button btnBuy { get; init; }

    /// <summary>The welcome that follows the purchase.</summary>
    public required SceneObject panelClaim { get; init; }

    protected override void OnEnabled()
    {
        panelClaim.Active = false;
        ShowButton();
    }

    protected override void LateFrame() => ShowButton();

    private void ShowButton() => btnBuy.Usable = GameDataController.Instance.GetPlayerVIP() == 0;
}
