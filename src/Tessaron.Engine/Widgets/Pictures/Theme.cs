using System.Xml.Linq;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Templates;

namespace Tessaron.Engine.Widgets;

/// <summary>What all drawings share: the colours that templates know by the same names, and some gradients.</summary>
internal sealed class Theme : RuntimeService
{
    private const string ToneMark = "Top";

    private readonly Dictionary<string, string> colors = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, XElement> definitions = [];

    public Theme()
    {
        foreach (var setting in Resources.Find<Outline>("UI/Theme")?.Top.Settings ?? [])
        {
            if (setting.Value is Atom atom && Color.TryParse(atom.Text, out _))
                colors[setting.Name[1..]] = "#" + atom.Text;
        }
        Tones =
        [
            .. colors
                .Keys.Where(name => name.EndsWith(ToneMark, StringComparison.Ordinal))
                .Select(name => name[..^ToneMark.Length]),
        ];
        if (Resources.Locate<Picture>("UI/Shared") is { } shared)
        {
            foreach (var element in Drawing.Parse(shared).Elements())
                definitions[(string?)element.Attribute("id") ?? ""] = element;
        }
    }

    public static Theme Current => Runtime.Service<Theme>();

    /// <summary>The sets of colours that a drawing comes in: "Green" for $GreenTop, $GreenBottom and $GreenLip.</summary>
    public IReadOnlyList<string> Tones { get; }

    public string? ColorOf(string name, string tone) =>
        colors.GetValueOrDefault(tone + name) ?? colors.GetValueOrDefault(name);

    public XElement? Definition(string id) => definitions.GetValueOrDefault(id);
}
