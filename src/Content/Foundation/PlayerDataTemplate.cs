namespace Ronno.Content;

/// <summary>The player-data controller with the game's prices. Spawned once, at boot.</summary>
public static class PlayerDataTemplate
{
    public static Template Controller => new("GameDataController", o => o.Add(new GameDataController
    {
        piecesNoel = Gifts.Pieces,
        item = new ItemInfo
        {
            lstItem = [new("Coin", 30), new("Mush", 100), new("Diamond", 200)],

            // A level pays some 90 coins without any video, so an item is two or three levels away.
            itemMush = new(coin: 180, indexIncreased: 2),
            itemFlower = new(coin: 270, indexIncreased: 4),
            itemShowHidden = new(coin: 150, indexIncreased: 0),
            revive = new(coin: 200, indexIncreased: 5),
            pack1 = new("$19.99", 50_000),
            pack2 = new("$9.99", 25_000),
            pack3 = new("$2.99", 5_000),
            pack4 = new("$0.99", 1_000),
        },
    }));
}
