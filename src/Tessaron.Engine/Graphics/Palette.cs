using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Graphics;

/// <summary>Colours by name. A value is six hex digits, another name, or "-" for none.</summary>
public sealed class Palette(IReadOnlyDictionary<string, string> values) : IAsset<Palette>
{
    private static readonly Palette Empty = new(new Dictionary<string, string>());

    public static IReadOnlyList<string> Extensions { get; } = [".palette"];

    /// <summary>The colours that every model can name, and the light of a scene that sets none.</summary>
    public static Palette Default => Resources.Find<Palette>("Models/Default") ?? Empty;

    public static Palette Load(AssetFile file)
    {
        var values = new Dictionary<string, string>();
        foreach (var line in Statement.Split(file))
        {
            while (line.HasMore)
            {
                var (key, value) = line.Pair();
                if (value != "-" && !Color.TryParse(value, out _) && !values.ContainsKey(value))
                    throw line.Error($"'{value}' is neither six hex digits, '-' nor an earlier name.");
                values[key] = value;
            }
        }
        return new Palette(values);
    }

    public string? Find(string name) => values.GetValueOrDefault(name);

    /// <summary>The colour of a name whose value is written in hex.</summary>
    public Vector3? FindColor(string name) => Color.TryParse(Find(name), out var color) ? color.Rgb : null;
}
