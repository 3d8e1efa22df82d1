namespace Ronno.Game;

/// <summary>The question that the desktop asks where a phone would show its store's payment sheet.</summary>
public sealed class PurchaseDialog : Component
{
    public const string Path = "Store/PurchaseDialog";

    private Action<bool>? onAnswer;
    private double askedAt;

    public required Picture Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Price { get; init; }

    public void Ask(Product product, Action<bool> answered)
    {
        (Picture.Sprite, Title.Text, Price.Text) = (product.Picture, product.Title, product.Price);
        (onAnswer, askedAt) = (answered, GameTime.RealNow);
    }

    public void Answer(bool buy)
    {
        // A double click on a price must not go on to answer the question that it has just raised.
        if (!DoubleClick.Follows(askedAt))
        {
            Object.Active = false;
            Object.Destroy();
            onAnswer?.Invoke(buy);
        }
    }
}
