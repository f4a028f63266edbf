/*
 * Turns an SVG file and a tone into the text, natural size and border of a picture. The
 * constructor does all the work in order: it parses the file, resolves colours and references,
 * reads the measures and writes the text last, so that the text holds every change. A problem on
 * the way ends in a ContentException that points at a line of the file. The theme reads its shared
 * definitions through the same Parse.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Widgets;

/// <summary>Checks an SVG file and completes it with the theme's colours and the shared gradients it refers to.</summary>
internal sealed class Drawing
{
    private readonly AssetFile file;
    private readonly XElement root;

    public Drawing(AssetFile file, string tone)
    {
        (this.file, root) = (file, Parse(file));
        // The list is complete before the loop starts, because the loop adds elements to the tree
        // that the attributes come from.
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        // Ids that the drawing defines itself win over shared ones. Each definition added below
        // joins the set, so a second reference to it adds no second copy.
        var ids = attributes
            .Where(attribute => attribute.Name == "id")
            .Select(attribute => attribute.Value)
            .ToHashSet();
        foreach (var attribute in attributes)
        {
            // With the tone "Green", "$Top" becomes the theme's GreenTop, or its Top when there is
            // no GreenTop.
            if (attribute.Value is ['$', .. var name])
                attribute.Value =
                    Theme.Current.ColorOf(name, tone) ?? throw Fault(attribute, $"The theme has no colour ${name}.");
            else if (ReferenceIn(attribute) is { } id && ids.Add(id))
                root.AddFirst(
                    new XElement(
                        Theme.Current.Definition(id) ?? throw Fault(attribute, $"Nothing has the id \"{id}\".")
                    )
                );
        }

        Size = ReadSize();
        // "8 4" gives 8 left and right, and 4 at the top and bottom.
        Border = Numbers("data-border") switch
        {
            [] => default,
            [var all] => new Border(all, all, all, all),
            [var sides, var ends] => new Border(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => throw Fault(root, "A border is one, two or four numbers."),
        };
        // A drawing 32 wide with 16 on both sides is refused, since 16 + 16 leaves no middle.
        if (Border.Left + Border.Right >= Size.X || Border.Top + Border.Bottom >= Size.Y)
            throw Fault(root, "The border leaves nothing to stretch.");
        // Written only after ReadSize has used the file's own values; a drawing sized by its
        // viewBox gains both attributes here.
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        Text = root.ToString(SaveOptions.DisableFormatting);
    }

    public string Text { get; }
    public Vector2 Size { get; }
    public Border Border { get; }

    public static XElement Parse(AssetFile file)
    {
        try
        {
            // The reader's defaults refuse a document type, and with it entities that reach for other files.
            using var reader = XmlReader.Create(new StringReader(file.ReadText()));
            var root = XElement.Load(reader, LoadOptions.SetLineInfo);
            return root.Name.LocalName == "svg" ? root : throw file.Fault(1, "The outermost element must be <svg>.");
        }
        catch (XmlException error)
        {
            throw file.Fault(Math.Max(1, error.LineNumber), error.Message);
        }
    }

    /// <summary>
    /// A bare "#" counts only in an href, with or without a prefix, because elsewhere "#ff0000" is
    /// a colour.
    /// </summary>
    private static string? ReferenceIn(XAttribute attribute) =>
        attribute.Value switch
        {
            ['u', 'r', 'l', '(', '#', .. var id, ')'] => id,
            ['#', .. var id] when attribute.Name.LocalName == "href" => id,
            _ => null,
        };

    /// <summary>
    /// A viewBox of "0 0 64 32" gives 64 by 32 unless width and height are both positive. All three
    /// are parsed first, so a width of "100%" is a fault even beside a good viewBox.
    /// </summary>
    private Vector2 ReadSize() =>
        (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new Vector2(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new Vector2(width, height),
            _ => throw Fault(root, "The drawing needs a viewBox, or a width and a height."),
        };

    /// <summary>
    /// A missing attribute gives an empty array, which callers take as not set. The finite check
    /// refuses "NaN" and numbers too large for a float, such as "1e99".
    /// </summary>
    private float[] Numbers(string name) =>
        Array.ConvertAll(
            ((string?)root.Attribute(name) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                    ? number
                    : throw Fault(root, $"\"{word}\" in {name} is not a plain number.")
        );

    private ContentException Fault(IXmlLineInfo at, string problem) => file.Fault(at.LineNumber, problem);
}
