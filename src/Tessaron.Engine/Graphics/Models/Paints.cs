using Tessaron.Engine.Graphics.Models.Shapes;

namespace Tessaron.Engine.Graphics.Models;

/// <summary>Finds a shape's colours by name: in the repaint, the model, the borrowed model, the region, then the default.</summary>
internal sealed class Paints(
    IReadOnlyDictionary<string, string> modelColors,
    Palette defaults,
    Palette? region = null,
    Palette? repaint = null
)
{
    private const string Blank = "-";
    private const int LongestAliasChain = 8;

    public bool Knows(string name) =>
        Follow(name, null) is { } value && (value == Blank || Color.TryParse(value, out _));

    public Vector3[] GradientOf(Form form) => Array.ConvertAll(form.Colors, name => Find(name, form) ?? Vector3.One);

    public Vector3? CapOf(Form form) => form.Cap is null ? null : Find(form.Cap, form);

    private Vector3? Find(string name, Form form) =>
        Follow(name, form) is { } value && Color.TryParse(value, out var color) ? color.Rgb : null;

    /// <summary>Follows names that stand for other names to the value at the end; a loop has none.</summary>
    private string? Follow(string name, Form? form)
    {
        for (var i = 0; i < LongestAliasChain; i++)
        {
            var value =
                repaint?.Find(name)
                ?? modelColors.GetValueOrDefault(name)
                ?? form?.OwnColors?.GetValueOrDefault(name)
                ?? region?.Find(name)
                ?? defaults.Find(name);
            if (value is null)
                return name;
            name = value;
        }
        return null;
    }
}
