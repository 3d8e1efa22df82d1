namespace Ronno.Content;

/// <summary>
/// The look of a map kind or hidden area: a folder of art with fixed file names, listed in assets/levels/README.md.
/// A piece that a theme does not have is taken from the spring theme.
/// </summary>
[KeptAcrossBoots]
public sealed class Theme
{
    private static readonly string[] Names =
        ["spring", "desert", "winter", "dungeon", "ghost", "wedding", "noel", "room", "cave", "water", "sky"];

    private readonly Dictionary<string, Sprite> pieces = [];
    private readonly Dictionary<string, Sprite[]> variants = [];

    private Theme(string name, int index) => (Name, Index) = (name, index);

    public static IReadOnlyList<Theme> All { get; } = [.. Names.Select((name, index) => new Theme(name, index))];

    public string Name { get; }

    /// <summary>The theme's place in <see cref="All"/>, by which bricks know their look.</summary>
    public int Index { get; }

    /// <summary>Every piece in the theme's folder, listed once: a level asks for them as it opens.</summary>
    public IReadOnlyList<Sprite> Pieces =>
        field ??= [.. Assets.List($"art/themes/{Name}", "*.svg").Select(file => this[Path.GetFileNameWithoutExtension(file)])];

    private static Theme Spring => All[0];

    public Sprite this[string piece] => pieces.TryGetValue(piece, out var known)
        ? known
        : pieces[piece] = (Has(piece) ? this : Spring).ArtName(piece);

    public static Theme? Named(string name) => All.FirstOrDefault(theme => theme.Name == name);

    public static Theme Of(MapLevel.TypeMap kind) => Named(kind switch
    {
        MapLevel.TypeMap.MAP_SPRING => "spring",
        MapLevel.TypeMap.MAP_DESERT => "desert",
        MapLevel.TypeMap.MAP_WINTER => "winter",
        MapLevel.TypeMap.MAP_GHOST_CASTLE => "ghost",
        MapLevel.TypeMap.MAP_WEDDING_CASTLE => "wedding",
        MapLevel.TypeMap.MAP_WINTER_NOEL => "noel",
        _ => "dungeon",
    })!;

    public static Theme Of(MapLevel.TypeMapHidden kind) => Named(kind switch
    {
        MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP => "cave",
        MapLevel.TypeMapHidden.UNDER_WATER_MAP => "water",
        MapLevel.TypeMapHidden.SKY_MAP => "sky",
        _ => "room",
    })!;

    /// <summary>One piece in the look of every theme.</summary>
    public static Sprite[] Looks(string piece) => [.. All.Select(theme => theme[piece])];

    /// <summary>
    /// The pieces "family-1", "family-2" and so on. A theme with ground of its own borrows none, and may have none.
    /// </summary>
    public Sprite[] Variants(string family)
    {
        if (!variants.TryGetValue(family, out var found))
        {
            var source = Has("fill-1") ? this : Spring;
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{family}-{number}").TakeWhile(source.Has);
            variants[family] = found = [.. names.Select(name => source[name])];
        }

        return found;
    }

    private string ArtName(string piece) => $"themes/{Name}/{piece}";

    private bool Has(string piece) => Assets.Exists($"art/{ArtName(piece)}.svg");
}
