namespace Ronno.Game;

/// <summary>The coins, power items and bombs that a gift or a pack pays together.</summary>
public readonly record struct PrizeBundle(int Coins, int Powers, int Bombs)
{
    /// <summary>Adds them to what the player owns, and refreshes no display.</summary>
    public void Pay(int times = 1)
    {
        GameData.AddPowerItem(Bombs * times, isBomb: true);
        GameData.AddPowerItem(Powers * times, isBomb: false);
        GameData.AddCoin(Coins * times);
    }
}
