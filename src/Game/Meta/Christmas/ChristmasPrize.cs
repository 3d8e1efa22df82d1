namespace Ronno.Game;

/// <summary>The coins, power items and bombs that a Christmas gift or pack pays.</summary>
public readonly record struct ChristmasPrize(int Coins, int Powers, int Bombs)
{
    public void Pay(int times = 1)
    {
        GameData.AddCoin(Coins * times);
        GameData.AddPowerItem(Powers * times, isBomb: false);
        GameData.AddPowerItem(Bombs * times, isBomb: true);
        UIMainMenuController.instance?.ShowTextCoins();
    }
}
