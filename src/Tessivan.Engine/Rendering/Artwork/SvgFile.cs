/*
 * Cuts one SVG document into several that can be drawn separately. The constructor reads the page
 * from the viewBox, sets aside elements that paint nothing themselves, groups the rest in document
 * order, and wraps each group as a full document. Size has to be set before the layers are made,
 * because CreateLayer reads it.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Tessivan.Engine.Rendering.Artwork;

/// <summary>An SVG document, split into its top-level layers.</summary>
internal sealed class SvgFile
{
    private static readonly string[] UnpaintedElements =
    [
        "defs", "style", "title", "desc", "metadata", "symbol", "clipPath", "mask", "pattern", "linearGradient",
        "radialGradient",
    ];

    public SvgFile(string markup)
    {
        var root = XElement.Parse(markup);
        var box = Numbers(root.Attribute("viewBox"));
        // Exactly four numbers are needed, with a positive width and height; a missing attribute
        // gives an empty array and fails here too.
        if (box is not [_, _, > 0, > 0])
        {
            throw new InvalidDataException("The picture has no viewBox.");
        }

        var origin = new Vector2(box[0], box[1]);
        Size = new Vector2(box[2], box[3]);
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);

        var definitions = root.Elements().Where(IsUnpainted).ToList();
        Layers = [.. SplitIntoLayers(root).Select(elements => CreateLayer(root, definitions, elements, origin))];
    }

    public Vector2 Size { get; }

    public SvgLayer[] Layers { get; }

    private static bool IsUnpainted(XElement element) => UnpaintedElements.Contains(element.Name.LocalName);

    private static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    private static float[] Numbers(XAttribute? attribute) =>
    [
        .. (attribute?.Value ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    // Each group is a layer of its own; loose shapes between groups share one.
    private static List<List<XElement>> SplitIntoLayers(XElement root)
    {
        List<List<XElement>> layers = [];
        foreach (var element in root.Elements().Where(element => !IsUnpainted(element)))
        {
            // A shape, a shape, a group and a shape give three layers: both shapes, the group, the
            // last shape.
            if (layers.Count == 0 || IsGroup(element) || IsGroup(layers[^1][0]))
            {
                layers.Add([]);
            }

            layers[^1].Add(element);
        }

        return layers;
    }

    private SvgLayer CreateLayer(XElement root, List<XElement> definitions, List<XElement> elements, Vector2 origin)
    {
        var first = elements[0];
        // Elements that already have a parent are copied when added, so each layer gets its own
        // definitions and the root stays intact.
        var document = new XElement(root.Name, root.Attributes(), definitions, elements);
        // Pivots are counted from the page's corner: with a viewBox of 10 20 100 50, a data-pivot
        // of 60 45 becomes (50, 25).
        return new SvgLayer(document.ToString(SaveOptions.DisableFormatting), Size)
        {
            Id = (string?)first.Attribute("id") ?? "",
            Pivot = Numbers(first.Attribute("data-pivot")) is [var x, var y] ? new Vector2(x, y) - origin : Size / 2,
            CastsShadow = IsGroup(first) && (string?)first.Attribute("data-shadow") != "none",
        };
    }
}
