/*
 * Copies the coin, item, level and VIP figures from the game data into the panel at the moment it
 * is enabled. Nothing refreshes them afterwards, so a change made while the panel is open waits
 * for another Init.
 */
namespace Ronno.Game;

/// <summary>Fills the profile panel each time it is shown.</summary>
public sealed class ShowProfilePlayer : Component
{
    public required Label txtCoins { get; init; }
    public required Label txtMush { get; init; }
    public required Label txtFlower { get; init; }
    public required Label txtLevel { get; init; }
    public required SceneObject imgVIP { get; init; }

    public void Init()
    {
        txtCoins.Text = $"{GameData.GetCoin()}";
        txtMush.Text = $"{GameData.GetTotalItem(isBomb: false)}";
        txtFlower.Text = $"{GameData.GetTotalItem(isBomb: true)}";
        txtLevel.Text = $"{GameData.NewestLevel}/{GameData.maxLevel}";
        // Only the value 1 shows the image; any other hides it.
        imgVIP.Active = GameDataController.Instance.GetPlayerVIP() == 1;
    }

    protected override void OnEnabled() => Init();
}
