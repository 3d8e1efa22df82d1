using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ronno.Desktop;

/// <summary>Parses SVG art into pictures that can be painted at any scale. Safe on any thread.</summary>
public static class SvgLibrary
{
    private static readonly string[] Shapes = ["g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use"];

    /// <summary>The SVG library does not promise to be safe on several threads.</summary>
    private static readonly Lock Gate = new();

    /// <summary>The sprite name of every file.</summary>
    public static IEnumerable<string> Names => Assets.List("art", "*.svg").Select(file => file["art/".Length..^".svg".Length]);

    /// <summary>The first picture takes the SVG library a hundred times as long as any other, so it gets a head start.</summary>
    public static void WarmUp() => Task.Run(() => FromText("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" stroke="#000" stroke-width="3" stroke-linejoin="round">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g transform="scale(1)"><path d="M0 0q9 0 9 9z" fill="url(#a)"/><rect width="9" height="9"/><circle r="9"/></g>
        </svg>
        """).Dispose());

    /// <summary>The ids of a file's top-level groups.</summary>
    public static IEnumerable<string> PartsOf(string file) =>
        Read(file).Elements().Where(element => element.Name.LocalName == "g").Select(IdOf).OfType<string>();

    /// <summary>The picture of a file or of one part of it; its cull rectangle is the view box.</summary>
    public static SKPicture Parse(string file, string? part)
    {
        var root = Read(file);
        if (part is not null)
        {
            Isolate(root, root.Elements().FirstOrDefault(element => IdOf(element) == part)
                ?? throw new AssetException(file, $"has no top-level group \"{part}\""));
        }

        // The library rounds a picture's size; whole numbers and free stretching keep the view box on its very edges.
        var size = Sprite.ReadViewBox(file).Size;
        root.SetAttributeValue("width", (int)MathF.Ceiling(size.X));
        root.SetAttributeValue("height", (int)MathF.Ceiling(size.Y));
        root.SetAttributeValue("preserveAspectRatio", "none");
        try
        {
            return FromText(root.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception e)
        {
            throw new AssetException(file, $"not valid SVG: {e.Message.ReplaceLineEndings(" ")}");
        }
    }

    private static SKPicture FromText(string svg)
    {
        lock (Gate)
        {
            return new SKSvg().FromSvg(svg) ?? throw new FormatException("it is empty");
        }
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static XElement Read(string file)
    {
        try
        {
            return XElement.Parse(Assets.ReadText(file));
        }
        catch (XmlException e)
        {
            throw new AssetException(file, e.LineNumber, e.Message);
        }
    }

    /// <summary>Removes every other top-level shape; one that something refers to stays on as a definition.</summary>
    private static void Isolate(XElement root, XElement part)
    {
        // A part that is hidden in the whole picture, such as closed eyes, still shows when it is asked for by name.
        part.SetAttributeValue("display", null);
        var referredTo = root.Descendants().Attributes().Select(attribute => attribute.Value)
            .Where(value => value.StartsWith('#') || value.StartsWith("url(#"))
            .Select(value => value[(value.IndexOf('#') + 1)..].TrimEnd(')'))
            .ToHashSet<string?>();
        var others = root.Elements().Where(element => element != part && Shapes.Contains(element.Name.LocalName)).ToList();
        foreach (var other in others)
        {
            bool needed = other.DescendantsAndSelf().Any(element => referredTo.Contains(IdOf(element)));
            other.ReplaceWith(needed ? new XElement(root.Name.Namespace + "defs", other) : null);
        }
    }
}
