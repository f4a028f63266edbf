using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Landscapes.Sculpting;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// Paints the one picture that covers a terrain: its colour, and in the alpha the strength of the sun. What varies
/// slowly is mixed on coarse rasters; only edges and stones are worked out for every texel, and so stay sharp.
/// </summary>
public sealed partial class GroundPainter
{
    public const float TexelsPerUnit = 80;
    private const float StonesPerUnit = 5.2f;

    // The bed is painted like the liquid over it, since it shows in the smoothed edges of whatever stands there.
    private const float BedBegins = 0.29f;

    private readonly Terrain terrain;
    private readonly Noise noise;
    private readonly GroundColors colors;
    private readonly PatchStyle patch;
    private readonly Ramp bed;
    private readonly ColorRaster turf;
    private readonly ColorRaster earth;
    private readonly ColorRaster edges;
    private readonly ColorRaster light;
    private readonly Canvas canvas;

    private GroundPainter(Terrain terrain, Region region, BakedLight baked)
    {
        (this.terrain, noise, colors, patch) = (terrain, terrain.Noise, region.Ground, region.Patch);
        bed = new(region.Liquid.Shallow, region.Liquid.Deep);
        edges = new(terrain.Lattice.At(20), EdgesAt);
        turf = new(terrain.Lattice.At(20), TurfAt);
        earth = new(terrain.Lattice.At(20), EarthAt);
        light = new(terrain.Lattice.At(32), baked.OnGround);
        canvas = new(terrain.Lattice.At(TexelsPerUnit), TexelAt);
    }

    public static Texture Paint(Terrain terrain, Region region, BakedLight baked)
    {
        var painter = new GroundPainter(terrain, region, baked);
        painter.AddDetails();
        // Each level's ground is as big as the screen, and once on the graphics card nothing reads it here; it is
        // painted in soft strokes, which keep their look in compressed blocks.
        return painter.canvas.ToTexture("Ground", isUploadedOnly: true, isCompressible: true);
    }

    private Vector4 TexelAt(Vector2 place)
    {
        var (edge, lit, grass) = (edges[place], light[place], turf[place]);
        var (road, bank, own, paved) = (edge.X, edge.Y, edge.Z, edge.W);
        var color = grass.AsVector3();
        if (bank > BedBegins)
            return new(bed[Smooth(BedBegins, 1, bank)], 0.5f);

        float glow = 0;
        if (own > -0.03f || grass.W > 0.01f)
            (color, glow) = Patched(color, place, own, grass.W);
        if (bank > -0.02f)
            color = Vector3.Lerp(color, colors.Bank[Smooth(0.26f, 0.04f, bank)], Smooth(-0.02f, 0.02f, bank));
        if (road < 0.02f)
            color = Vector3.Lerp(color, earth[place].AsVector3(), Smooth(0.02f, -0.02f, road));
        if (paved > 0.01f)
            color = Paved(color, place, paved);

        return Vector4.Lerp(new Vector4(color, 1) * lit, new(color, 1), glow);
    }

    private (Vector3 Color, float Glow) Patched(Vector3 under, Vector2 place, float inside, float veins)
    {
        var share = Smooth(-0.03f, 0.03f, inside);
        var wobble = noise.Blots(place * 3.1f, 40);
        float toLine,
            tone;
        if (patch.Lines == PatchLines.Furrows)
        {
            var row = (place.Y + place.X * 0.22f + wobble * 0.05f) / patch.Size;
            (toLine, tone) = (MathF.Abs(row - MathF.Round(row)) * 0.35f, wobble);
        }
        else
            (toLine, tone, _) = noise.Stones(place / patch.Size + new Vector2(wobble * 0.45f), 41);

        var color = Vector3.Lerp(under, patch.Colors[tone * 0.5f + Smooth(0, 0.5f, toLine) * 0.5f], share);
        var strength = MathF.Max(Smooth(0, 0.12f, inside) * (0.55f + 0.45f * wobble), veins);
        var line = Smooth(0.085f * strength + 0.01f, 0.02f * strength, toLine) * Smooth(0, 0.4f, strength);
        var halo = Smooth(0.3f, 0, toLine) * strength * patch.Glow;
        color += patch.Line * patch.Line * patch.Line * (halo * 0.4f);
        return (Vector3.Lerp(color, patch.Line, line), line * patch.Glow);
    }

    /// <summary>Lays each stone whole or not at all, so that paving crumbles at its edge rather than fading.</summary>
    private Vector3 Paved(Vector3 under, Vector2 place, float share)
    {
        var (joint, stone, fromCentre) = noise.Stones(place * StonesPerUnit, 43);
        if (stone + 0.12f > edges[place - fromCentre / StonesPerUnit].W * 1.2f)
            return under;
        var bevel = (fromCentre.Y - fromCentre.X) * Smooth(0.4f, 0.1f, joint) * 0.16f;
        var top = colors.Paving[stone * 7 % 1] * (1 + bevel);
        var mortar = under * float.Lerp(1, 0.66f, Smooth(0, 0.08f, joint) * 0.5f + share * 0.5f);
        return Vector3.Lerp(mortar, top, Smooth(0.08f, 0.16f, joint));
    }
}
