using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Widgets;

/// <summary>A TrueType file: the shapes of the letters for whoever draws them, and their measures for layout.</summary>
public sealed class Typeface : IAsset<Typeface>
{
    private const string Built = ".ttf";

    private Typeface(byte[] file, IGlyphMetrics metrics) => (File, Metrics) = (file, metrics);

    // Its source stands for a typeface until the content build has fetched it, so templates load in either order.
    public static IReadOnlyList<string> Extensions { get; } = [Built, ".typeface"];

    /// <summary>Empty until the content build has run; widths are estimates then.</summary>
    public byte[] File { get; }
    public IGlyphMetrics Metrics { get; }

    public static Typeface Load(AssetFile file)
    {
        if (file.Extension != Built)
            return new Typeface([], new EstimatedMetrics());
        try
        {
            var bytes = file.ReadBytes();
            return new Typeface(bytes, new TrueTypeMetrics(bytes));
        }
        catch (InvalidDataException error)
        {
            throw file.Fault(1, error.Message);
        }
    }
}
