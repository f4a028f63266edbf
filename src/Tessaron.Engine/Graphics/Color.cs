/*
 * Holds a colour as four floats and converts it to and from hex text, vectors and packed bytes.
 * Parse and both forms of TryParse end in the one that takes a span. Channels are not clamped when
 * set or multiplied, only when packed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tessaron.Engine.Graphics;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, with alpha kept apart. Written rrggbb or rrggbbaa.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IParsable<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The four bytes in the order that textures and vertices hold them: red in the lowest.</summary>
    public uint Packed => Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Color Lerp(Color from, Color to, float share) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Math.Clamp(share, 0, 1)));

    /// <summary>
    /// A null string becomes an empty span, so it ends in the FormatException too.
    /// </summary>
    public static Color Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s.AsSpan(), out var color)
            ? color
            : throw new FormatException($"\"{s}\" is not a colour (rrggbb or rrggbbaa).");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Color result) =>
        TryParse(s.AsSpan(), out result);

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        // A failed parse leaves all four channels 0, alpha included.
        color = default;
        if (
            hex.Length is not (6 or 8)
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;

        // Six digits gain an opaque alpha byte, so ff8000 becomes ff8000ff and gives 1, 0.502, 0,
        // 1.
        if (hex.Length == 6)
            bits = (bits << 8) | 0xFF;
        color = From(new Vector4(bits >> 24, (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) / 255);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128. Without the clamp, a channel
    /// above 1 would spill into its neighbour's bits in Packed.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
