using System.Buffers.Binary;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Widgets;

/// <summary>What a widget can show: a drawing, an image file, pixels or a model's portrait. Only the desktop rasterises it.</summary>
public sealed class Picture : IAsset<Picture>
{
    private Picture(string name, Vector2 size) => (Name, Size) = (name, size);

    public static IReadOnlyList<string> Extensions { get; } = [".svg", ".png", ".jpg"];

    public string Name { get; }

    /// <summary>The natural size, in units of the interface.</summary>
    public Vector2 Size { get; }
    public float Width => Size.X;
    public float Height => Size.Y;
    public Border Border { get; private init; }

    public string? Svg { get; private init; }

    /// <summary>The bytes of an image file.</summary>
    public byte[]? Encoded { get; private init; }

    public Texture? Pixels { get; private init; }

    /// <summary>The path of the model that this is a portrait of.</summary>
    public string? Model { get; private init; }

    /// <summary>The picture that this is the colourless version of.</summary>
    public Picture? Colored { get; private init; }

    /// <summary>The same picture without its colours.</summary>
    public Picture Gray =>
        field ??= Colored is null ? new Picture(Name + "Gray", Size) { Border = Border, Colored = this } : this;

    public static Picture Load(AssetFile file) =>
        file.Extension switch
        {
            ".svg" => FromDrawing(file, tone: ""),
            ".jpg" => FromJpeg(file.Name, file.ReadBytes()) ?? throw file.Fault(1, "This is not a JPEG image."),
            _ => FromPng(file.Name, file.ReadBytes()) ?? throw file.Fault(1, "This is not a PNG image."),
        };

    /// <summary>The picture in the bytes of a PNG file; none when they are something else.</summary>
    public static Picture? FromPng(string name, byte[] bytes)
    {
        const int SizeOffset = 16;
        const int LongestSide = 8192;
        if (bytes is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..] || bytes.Length < SizeOffset + 8)
            return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(SizeOffset));
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(SizeOffset + 4));
        return width is > 0 and <= LongestSide && height is > 0 and <= LongestSide
            ? new Picture(name, new Vector2(width, height)) { Encoded = bytes }
            : null;
    }

    /// <summary>Shows a rendered image: colours multiplied by their alpha, the top row first.</summary>
    public static Picture FromPixels(Texture pixels) =>
        new(pixels.Name, new Vector2(pixels.Width, pixels.Height)) { Pixels = pixels };

    public static Picture PortraitOf(AssetFile model, Vector2 size) => new(model.Name, size) { Model = model.Path };

    public override string ToString() => Name;

    private static Picture? FromJpeg(string name, byte[] bytes)
    {
        // Each segment is a marker and its length, and the one that starts the frame holds the height and the width.
        var rest = bytes is [0xff, 0xd8, ..] ? bytes.AsSpan(2) : [];
        while (rest is [0xff, var marker, ..] && rest.Length >= 9)
        {
            if (marker is >= 0xc0 and <= 0xc2)
            {
                var height = BinaryPrimitives.ReadUInt16BigEndian(rest[5..]);
                var width = BinaryPrimitives.ReadUInt16BigEndian(rest[7..]);
                return new Picture(name, new Vector2(width, height)) { Encoded = bytes };
            }
            rest = rest[Math.Min(rest.Length, 2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]))..];
        }
        return null;
    }

    internal static Picture FromDrawing(AssetFile file, string tone)
    {
        var drawing = new Drawing(file, tone);
        return new Picture(tone + file.Name, drawing.Size) { Svg = drawing.Text, Border = drawing.Border };
    }
}
