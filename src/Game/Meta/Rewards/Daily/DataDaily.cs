namespace Ronno.Game;

/// <summary>What each day of the daily reward's cycle gives.</summary>
public sealed class DataDaily : Component
{
    public enum TypeItem { coin, mush, flower }

    public sealed record DataItemRecive(TypeItem type, int total)
    {
        public ResourcesItem Times(int factor) => new(
            type switch { TypeItem.coin => ResourcesType.GOLD, TypeItem.mush => ResourcesType.MUSH, _ => ResourcesType.FLOWER },
            total * factor);
    }

    /// <summary>One item, or two on the last day.</summary>
    public sealed record InfoDaily(params DataItemRecive[] lstDataItemRecives);

    public required IReadOnlyList<InfoDaily> lstInfoDaily { get; init; }
}
