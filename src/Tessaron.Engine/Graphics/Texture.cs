using System.Xml;
using System.Xml.Linq;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Graphics;

/// <summary>An image that surfaces are painted with: pixels, or an SVG drawing that the desktop rasterises.</summary>
public sealed class Texture : IAsset<Texture>
{
    private const int LargestSide = 2048;

    /// <summary>Wraps RGBA bytes, the row at v = 0 first.</summary>
    public Texture(string name, int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        (Name, Width, Height, Pixels) = (name, width, height, pixels);
    }

    /// <summary>Wraps a drawing, whose lower edge lies at v = 0.</summary>
    public Texture(string name, int width, int height, string svg) =>
        (Name, Width, Height, Svg) = (name, width, height, svg);

    public static IReadOnlyList<string> Extensions { get; } = [".texture"];

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; private set; } = [];
    public string? Svg { get; }

    /// <summary>Whether the image tiles, rather than stretching its edge, outside 0 to 1.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, for an image that is drawn well below its size.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>
    /// Whether the graphics card alone needs the pixels, so that they can go once they are there. Such a texture is
    /// for one renderer only.
    /// </summary>
    public bool IsUploadedOnly { get; init; }

    /// <summary>
    /// Whether the graphics card may keep the image in lossy blocks, a quarter of the room: for a large picture painted
    /// in soft strokes, whose fine grain the eye does not follow.
    /// </summary>
    public bool IsCompressible { get; init; }

    /// <summary>Lets the pixels of a texture that <see cref="IsUploadedOnly"/> go, once they have been uploaded.</summary>
    public void ReleasePixels()
    {
        if (IsUploadedOnly)
            Pixels = [];
    }

    /// <summary>Reads a drawing, whose width and height give the size in pixels.</summary>
    public static Texture Load(AssetFile file)
    {
        var text = file.ReadText();
        try
        {
            var root = XElement.Parse(text);
            return new Texture(file.Name, Side("width"), Side("height"), text) { Repeats = true, HasMipmaps = true };

            int Side(string name) =>
                int.TryParse(root.Attribute(name)?.Value, out var side) && side is > 0 and <= LargestSide
                    ? side
                    : throw file.Fault(1, $"The drawing needs a whole {name} from 1 to {LargestSide}.");
        }
        catch (XmlException exception)
        {
            throw file.Fault(exception.LineNumber, exception.Message);
        }
    }
}
