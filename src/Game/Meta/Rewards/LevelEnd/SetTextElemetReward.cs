namespace Ronno.Game;

/// <summary>One of the reward spin's three amounts, as a share of what the level's win is worth.</summary>
public sealed class SetTextElemetReward : Component
{
    public required Label txtCoins { get; init; }
    public required float percent { get; init; }
    public int coinsReward { get; private set; }

    protected override void Wake()
    {
        coinsReward = (int)(percent * (Play.Controller.CoinsRewardWin() / 2 - GameData.totalCoinsCollect));
        txtCoins.Text = $"+{coinsReward}";
    }
}
