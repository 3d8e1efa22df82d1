namespace Ronno.Game;

/// <summary>The VIP offer, which a VIP can look at but not buy again.</summary>
public sealed class InitVIP : Component
{
    public required Button btnBuy { get; init; }

    protected override void OnEnabled() => ShowButton();

    protected override void LateFrame() => ShowButton();

    private void ShowButton() => btnBuy.Usable = GameDataController.Instance.GetPlayerVIP() == 0;
}
