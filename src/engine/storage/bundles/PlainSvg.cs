/*
 * Parses the drawing, tests its nodes and attributes, and returns the same bytes unchanged or
 * throws, so one refused node makes Bundle.TryRead turn down the whole bundle.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace TruckRally.Engine;

/// <summary>Keeps a drawing from outside to plain shapes: SVG could otherwise have files and addresses fetched.</summary>
static partial class PlainSvg
{
    static readonly HashSet<string> Elements =
    [
        "svg", "g", "defs", "use", "title", "desc", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath",
    ];

    /// <exception cref="InvalidDataException">It is malformed, or refers to something outside itself.</exception>
    public static byte[] Check(byte[] svg)
    {
        try
        {
            // A DOCTYPE makes the reader throw XmlException, rethrown below as
            // InvalidDataException, the one type that Bundle.TryRead catches.
            var withoutDtd = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var reader = XmlReader.Create(new MemoryStream(svg), withoutDtd);
            return XDocument.Load(reader).DescendantNodes().All(IsPlain)
                ? svg
                : throw new InvalidDataException("A picture may hold only shapes, gradients and clip paths.");
        }
        catch (XmlException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>
    /// Text and comments pass; an element needs a listed name, matched by case, and plain
    /// attributes.
    /// </summary>
    static bool IsPlain(XNode node) => node is XElement element
        ? Elements.Contains(element.Name.LocalName) && element.Attributes().All(IsPlain)
        : node is not XProcessingInstruction;

    /// <summary>
    /// Local names drop the prefix, so xlink:href and xml:base fall under these cases too.
    /// </summary>
    static bool IsPlain(XAttribute attribute) => attribute.Name.LocalName switch
    {
        "style" or "base" => false,
        "href" => attribute.Value.StartsWith('#'),
        _ => !OutsideUrl().IsMatch(attribute.Value),
    };

    /// <summary>
    /// Matches unless # directly follows the bracket: url(#a) passes, but url('#a') and url( #a)
    /// are refused.
    /// </summary>
    [GeneratedRegex(@"url\s*\((?!#)", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideUrl();
}
