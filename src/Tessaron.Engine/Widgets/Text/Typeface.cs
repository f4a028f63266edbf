using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Widgets;

/// <summary>A TrueType file: the shapes of the letters for whoever draws them, and their measures for layout.</summary>
public sealed class Typeface : IAsset<Typeface>
{
    private Typeface(byte[] file) => (File, Metrics) = (file, new TrueTypeMetrics(file));

    public static IReadOnlyList<string> Extensions { get; } = [".ttf"];

    public byte[] File { get; }
    public IGlyphMetrics Metrics { get; }

    public static Typeface Load(AssetFile file)
    {
        try
        {
            return new Typeface(file.ReadBytes());
        }
        catch (InvalidDataException error)
        {
            throw file.Fault(1, error.Message);
        }
    }
}
