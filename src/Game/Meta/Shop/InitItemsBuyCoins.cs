namespace Ronno.Game;

/// <summary>The amount on a power pack's tile.</summary>
public sealed class InitItemsBuyCoins : Component
{
    public required Label txtTotalItems { get; init; }
    public required int total { get; init; }

    protected override void OnEnabled() => txtTotalItems.Text = $"{total}";
}
