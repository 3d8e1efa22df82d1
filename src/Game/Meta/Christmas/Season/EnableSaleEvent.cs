namespace Ronno.Game;

/// <summary>The designer's switch for the decorations that advertise a sale.</summary>
public sealed class EnableSaleEvent : Component
{
    public required IReadOnlyList<SceneObject> enableGOEvent { get; init; }
    public required bool isSale { get; init; }

    protected override void Wake()
    {
        foreach (var decoration in enableGOEvent)
        {
            decoration.Active = isSale;
        }
    }
}
