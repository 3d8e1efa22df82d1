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
            string text = root.ToString(SaveOptions.DisableFormatting);
            lock (Gate)
            {
                return new SKSvg().FromSvg(text) ?? throw new FormatException("it is empty");
            }
        }
        catch (Exception e)
        {
            throw new AssetException(file, $"not valid SVG: {e.Message.ReplaceLineEndings(" ")}");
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
