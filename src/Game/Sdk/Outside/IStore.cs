namespace Ronno.Game;

/// <summary>Something that is sold for money, as the store presents it.</summary>
public sealed record Product(string Id, string Title, string Price, Sprite Picture);

/// <summary>The platform's store.</summary>
public interface IStore
{
    /// <summary>Asks the player to confirm a purchase, and reports exactly once whether it was made.</summary>
    void Buy(Product product, Action<bool> onEnded);
}
