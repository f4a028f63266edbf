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
        if (root.Attributes().Any(attribute => attribute.Name.LocalName is "opacity" or "style" or "transform"))
            return false;
        if (
            !rect.Attributes().All(attribute => attribute.Name.LocalName is "x" or "y" or "width" or "height" or "fill")
        )
            return false;
        var fill = (string?)rect.Attribute("fill") ?? "";
        if (fill is not ['#', .. var digits] || digits.Length is not (3 or 6) || !digits.All(char.IsAsciiHexDigit))
            return false;

        var view = ((string?)root.Attribute("viewBox") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[4];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (view.Length != numbers.Length || !float.TryParse(view[i], CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }
        var (x, y) = (Number(rect, "x"), Number(rect, "y"));
        return x <= numbers[0]
            && y <= numbers[1]
            && x + Number(rect, "width") >= numbers[0] + numbers[2]
            && y + Number(rect, "height") >= numbers[1] + numbers[3];
    }

    private static float Number(XElement shape, string name) =>
        float.TryParse((string?)shape.Attribute(name), CultureInfo.InvariantCulture, out var value) ? value : 0;
}
