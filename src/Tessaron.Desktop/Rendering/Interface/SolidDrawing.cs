using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;
using System.Xml.Linq;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Tells a drawing that is one plain, opaque rectangle over all of its view, which hides whatever is under it.</summary>
public static class SolidDrawing
{
    // Each drawing's answer, kept with its text: the text itself for one that is solid, nothing for any other.
    private static readonly ConditionalWeakTable<string, string?> Answers = [];

    public static bool Covers(string svg) =>
        Answers.GetValue(svg, static text => IsSolid(text) ? text : null) is not null;

    private static bool IsSolid(string svg)
    {
        XElement root;
        try
        {
            root = XElement.Parse(svg);
        }
        catch (XmlException)
        {
            return false;
        }
        if (root.Name.LocalName != "svg" || root.Elements().ToArray() is not [{ Name.LocalName: "rect" } rect])
            return false;

        // Only what leaves the rectangle's paint alone: an inherited opacity, a clip or a filter would let through
        // what is under it.
        if (!root.Attributes().All(attribute => attribute.IsNamespaceDeclaration || IsHarmless(attribute.Name)))
            return false;
        if (
            !rect.Attributes().All(attribute => attribute.Name.LocalName is "x" or "y" or "width" or "height" or "fill")
        )
            return false;
        var fill = (string?)rect.Attribute("fill") ?? "";
        if (fill is not ['#', .. var digits] || digits.Length is not (3 or 6) || !digits.All(char.IsAsciiHexDigit))
            return false;

        var view = ((string?)root.Attribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[4];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (view.Length != numbers.Length || !float.TryParse(view[i], CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }

        // A size of another shape than the view leaves bands beside the view, which are empty.
        if (root.Attribute("width") is not null || root.Attribute("height") is not null)
        {
            var (width, height) = (Number(root, "width", null) ?? 0, Number(root, "height", null) ?? 0);
            if (
                !(width > 0 && height > 0)
                || MathF.Abs(width * numbers[3] - height * numbers[2]) > 1e-3f * width * numbers[3]
            )
                return false;
        }
        if (
            Number(rect, "x", 0) is not { } x
            || Number(rect, "y", 0) is not { } y
            || Number(rect, "width", null) is not { } across
            || Number(rect, "height", null) is not { } high
        )
            return false;
        return x <= numbers[0]
            && y <= numbers[1]
            && x + across >= numbers[0] + numbers[2]
            && y + high >= numbers[1] + numbers[3];
    }

    private static bool IsHarmless(XName name) =>
        name.NamespaceName.Length == 0
        && (
            name.LocalName
                is "viewBox"
                    or "width"
                    or "height"
                    or "version"
                    or "id"
                    or "stroke-linejoin"
                    or "stroke-linecap"
            || name.LocalName.StartsWith("data-", StringComparison.Ordinal)
        );

    // A plain number, or the one given when the attribute is missing; none when it is something else, such as a
    // length in other units.
    private static float? Number(XElement shape, string name, float? missing) =>
        (string?)shape.Attribute(name) is not { } text ? missing
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value
        : null;
}
