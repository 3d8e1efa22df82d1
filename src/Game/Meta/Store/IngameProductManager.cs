namespace Ronno.Game;

public enum IngameProductType { AddResources, ExecuteSuccessEvent }

/// <summary>A product that is priced in the game's own resources.</summary>
public sealed record IngameProductItem(
    string itemName, ResourcesItem requireItem, IngameProductType type, IReadOnlyList<ResourcesItem> ResourcesPackSuccess,
    Action? PurchaseSuccessEvent = null);

/// <summary>The catalogue of such products. The game ships none.</summary>
public sealed class IngameProductManager : SingletonScriptableObject<IngameProductManager>
{
    public List<IngameProductItem> productList { get; } = [];
}
