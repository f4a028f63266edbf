/*
 * The picture is held as one packed number per texel, row after row, filled from colorAt at
 * construction. Dab and Tint both go through Stroke, which unpacks, blends and repacks each texel
 * under the oval, so later strokes lie over earlier ones and values outside 0 to 1 are cut off at
 * every step.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Rasters;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>A picture lying on the ground that takes small oval brush strokes.</summary>
public sealed class Canvas(Lattice lattice, Func<Vector2, Vector4> colorAt)
{
    private readonly uint[] texels = lattice.Fill(place => Pack(colorAt(place)));

    /// <summary>Paints an oval of some radii, slanted by so much x for each z.</summary>
    public void Dab(Vector2 centre, Vector2 radii, float slant, Vector3 color, float opacity) =>
        Stroke(centre, radii, slant, Vector4.UnitW, new(color, 0), opacity);

    /// <summary>Multiplies the colours under an oval.</summary>
    public void Tint(Vector2 centre, Vector2 radii, float slant, Vector3 tint, float opacity) =>
        Stroke(centre, radii, slant, new(tint, 1), Vector4.Zero, opacity);

    /// <summary>
    /// The texels are copied, so strokes painted afterwards don't reach the texture.
    /// </summary>
    public Texture ToTexture(
        string name,
        bool repeats = false,
        bool isUploadedOnly = false,
        bool isCompressible = false
    ) =>
        new(name, lattice.Columns, lattice.Rows, MemoryMarshal.AsBytes(texels.AsSpan()).ToArray())
        {
            Repeats = repeats,
            IsUploadedOnly = isUploadedOnly,
            IsCompressible = isCompressible,
        };

    /// <summary>
    /// The target is the old colour times kept plus added. A dab keeps only alpha and supplies the
    /// colour; a tint scales the colour and leaves alpha alone.
    /// </summary>
    private void Stroke(Vector2 centre, Vector2 radii, float slant, Vector4 kept, Vector4 added, float opacity)
    {
        // The box allows for the sideways shift of the slant and for the soft rim, which runs out
        // to 1.15 radii. Texels are indexed without another check, so the bounds from Within must
        // lie on the lattice.
        var reach = (radii + new Vector2(MathF.Abs(slant) * radii.Y, 0)) * 1.15f;
        var (left, near, right, far) = lattice.Within(centre - reach, centre + reach);
        for (var row = near; row <= far; row++)
        for (var column = left; column <= right; column++)
        {
            var offset = lattice.Place(column, row) - centre;
            // Taking the slant back out turns the oval upright, and dividing by the radii makes
            // its rim 1. Cover is full up to 0.75.
            var cover = Smooth(1.15f, 0.75f, (offset with { X = offset.X - offset.Y * slant } / radii).Length());
            ref var texel = ref texels[row * lattice.Columns + column];
            var color = Unpack(texel);
            texel = Pack(Vector4.Lerp(color, color * kept + added, cover * opacity));
        }
    }

    private static uint Pack(Vector4 color)
    {
        // The conversion cuts off fractions, so adding a half rounds to the nearest: 0.5 becomes
        // 127.5 + 0.5 = 128.
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var channels = Vector128.ConvertToInt32Native(scaled.AsVector128());
        return (uint)(channels[0] | channels[1] << 8 | channels[2] << 16 | channels[3] << 24);
    }

    private static Vector4 Unpack(uint texel) =>
        new Vector4((byte)texel, (byte)(texel >> 8), (byte)(texel >> 16), (byte)(texel >> 24)) / 255;
}
