namespace Ronno.Game;

/// <summary>Writes the player's coins into its object's label when it first appears.</summary>
public sealed class ShowCurrentCoins : Component
{
    protected override void FirstFrame() => Need<Label>().Text = $"Coins: {GameData.GetCoin()}";
}
