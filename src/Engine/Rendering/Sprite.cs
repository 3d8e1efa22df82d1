using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ronno.Engine;

/// <summary>
/// A picture named by its art path ("items/coin"), or one top-level group of it ("creatures/frog#head").
/// The SVG's origin is the pivot. Sprites of the same name are equal.
/// </summary>
public sealed partial class Sprite : IEquatable<Sprite>
{
    /// <summary>SVG units in one world unit. On the canvas one SVG unit is one pixel.</summary>
    public const float ArtPerUnit = 100;

    [KeptAcrossBoots]
    private static readonly Dictionary<string, Sprite> Known = [];

    [KeptAcrossBoots]
    private static readonly List<Sprite> InOrder = [];

    private Rect? bounds;

    /// <summary>A sprite of its own, outside <see cref="All"/>. The game shares them through <see cref="Named"/>.</summary>
    public Sprite(string name) => Name = name;

    public string Name { get; }

    /// <summary>The asset that holds the art, such as "art/items/coin.svg".</summary>
    public string File => field ??= $"art/{Name.Split('#')[0]}.svg";

    /// <summary>The id of the one group to draw, or null for the whole file.</summary>
    public string? Part => Name.Split('#') is [_, var part] ? part : null;

    /// <summary>The image file's contents, for a picture that is not shipped art.</summary>
    public byte[]? Encoded { get; private init; }

    /// <summary>The view box around the pivot in SVG units, y up. A part has the bounds of its whole file.</summary>
    public Rect Bounds => bounds ??= ReadViewBox(File);

    /// <summary>The size in SVG units, which is the size in pixels on the canvas.</summary>
    public Vector2 Size => Bounds.Size;

    public Rect WorldBounds => Bounds.Scaled(1 / ArtPerUnit);

    public Vector2 WorldSize => Size / ArtPerUnit;

    /// <summary>Every sprite that has been named so far, so that its art can be prepared or checked ahead of use.</summary>
    public static IReadOnlyList<Sprite> All => InOrder;

    public static Sprite Named(string name)
    {
        if (!Known.TryGetValue(name, out var sprite))
        {
            InOrder.Add(Known[name] = sprite = new(name));
        }
        return sprite;
    }

    /// <summary>A downloaded PNG, JPEG or WebP, stretched over a centred box. Bytes that do not decode draw nothing.</summary>
    public static Sprite FromBytes(string name, byte[] encoded, float width = 100, float height = 100) =>
        new(name) { Encoded = encoded, bounds = Rect.Around(Vector2.Zero, new(width, height)) };

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : Named(name);

    public static bool operator ==(Sprite? a, Sprite? b) => a?.Name == b?.Name;

    public static bool operator !=(Sprite? a, Sprite? b) => !(a == b);

    public bool Equals(Sprite? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => Name.GetHashCode();

    public override string ToString() => Name;

    /// <summary>An SVG file's view box, turned so that y runs up.</summary>
    public static Rect ReadViewBox(string file)
    {
        string svg = Assets.ReadText(file);
        var match = ViewBox().Match(svg);
        if (!match.Success)
        {
            throw new AssetException(file, 1, "needs a viewBox of four numbers");
        }

        float[] box = [.. match.Groups[1].Captures.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))];
        var bounds = new Rect(box[0], -box[1] - box[3], box[2], box[3]);
        return bounds.IsEmpty
            ? throw new AssetException(file, svg.AsSpan(0, match.Index).Count('\n') + 1, "the viewBox has no area")
            : bounds;
    }

    [GeneratedRegex("""viewBox\s*=\s*["']\s*(?:((?>-?\d*\.?\d+))[\s,]*){4}["']""")]
    private static partial Regex ViewBox();
}
