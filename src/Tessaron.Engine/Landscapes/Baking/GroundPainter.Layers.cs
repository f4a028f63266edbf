/*
 * The constructor samples these functions into rasters, and TexelAt later mixes from those.
 * EdgesAt must be sampled first, because TurfAt and EarthAt read the edges raster. NearGate serves
 * all three, paving the ground by goal gates and blighting it by the others.
 */
using Tessaron.Engine.Landscapes.Sculpting;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Baking;

// The coarse layers that the texels are mixed from.
public sealed partial class GroundPainter
{
    private const float RutOffset = 0.21f;

    /// <summary>How far a place is past the edge of the bare earth, into the bank and into the patch; and how paved it is.</summary>
    private Vector4 EdgesAt(Vector2 place)
    {
        // One fray moves all three edges, so that they waver together.
        var fray = (noise.Clouds(place * 2.2f, 30) - 0.5f) * 0.26f + (noise.Blots(place * 9, 33) - 0.5f) * 0.06f;
        // The smaller of two distances joins their areas: a place is bare if it lies in the road
        // or on trodden ground.
        var bare = MathF.Min(terrain.Road[place] - Terrain.RoadRadius - 0.02f, terrain.Trodden[place]);
        // Turns paving from 0 to 1 into a rough distance: full paving gives -0.75, none gives
        // 0.75.
        var yard = (0.5f - terrain.Paving[place]) * 1.5f;
        var road = MathF.Min(bare, yard) + fray;

        // Scattered cobbles survive only near the middle of the road, while yards and the
        // surroundings of goal gates are paved regardless of that noise.
        var remains = colors.Cobbles * 2 * Smooth(0.3f, 0.8f, noise.Blots(place * 0.9f, 34));
        var paved = MathF.Max(remains * Smooth(0.5f, 0.3f, terrain.Road[place]), Smooth(0.1f, -0.3f, yard));
        paved = MathF.Max(paved, NearGate(place, goal: true) * Smooth(0.56f, 0.4f, terrain.Road[place]));

        // Subtracting 0.1 from the bare distance keeps the patch clear of the earth, even where
        // the two overlap in the terrain.
        var own = MathF.Min((terrain.Patch[place] - 0.5f) * 1.5f, bare - 0.1f) + fray * 0.6f;
        return new(road, terrain.Shore[place] + 0.2f + fray * 0.6f, own, MathF.Min(paved, 1));
    }

    /// <summary>The turf's colour, and how strongly the patch's lines stray into it.</summary>
    private Vector4 TurfAt(Vector2 place)
    {
        var (broad, edge) = (noise.Clouds(place * 0.48f, 50), edges[place]);
        var color = colors.Turf[Smooth(0.38f, 0.7f, broad + terrain.Meadow[place] * 0.15f)];
        // The three shares can add up to 1.55, hence the cap below.
        var shade = Smooth(0.45f, 0.15f, broad) * 0.55f + terrain.Woods[place] * 0.75f + terrain.Thicket[place] * 0.25f;
        color = Vector3.Lerp(color, colors.Shade, MathF.Min(shade, 1));

        // Flat blots with clear edges read as brushwork, where smooth noise would read as dirt on the lens.
        color = Vector3.Lerp(
            color,
            colors.Blots.Light,
            0.35f * Smooth(0.6f, 0.625f, noise.Clouds(place * new Vector2(1.24f, 1.6f), 53))
        );
        color = Vector3.Lerp(
            color,
            colors.Blots.Dark,
            0.3f * Smooth(0.6f, 0.625f, noise.Clouds(place * new Vector2(1.4f, 1.8f), 56))
        );
        // Turf pales towards the road colour within 0.38 of the bare earth, as if worn.
        color = Vector3.Lerp(
            color,
            Vector3.Lerp(colors.Turf.Light, colors.Road.Light, 0.4f),
            Smooth(0.38f, 0, edge.X) * 0.35f
        );
        color = Vector3.Lerp(color, colors.Rock, Smooth(0.15f, 0.08f, terrain.ToStep(place)));
        color = Vector3.Lerp(
            color,
            colors.Rock,
            Smooth(0.3f, 0.9f, terrain.Stones[place]) * Smooth(0.4f, 0.6f, broad) * 0.3f
        );
        color = Vector3.Lerp(color, colors.Blight, NearGate(place, goal: false) * 0.7f);

        // Veins spread where it is hot, near the shore or in the patch. The last factors below end
        // them before they reach the earth or the bank.
        var heat = MathF.Max(Smooth(-1.6f, 0, terrain.Shore[place]) * 0.45f, terrain.Patch[place]);
        var veins = patch.Veins * Smooth(0.62f, 0.95f, noise.Blots(place * 0.8f, 59) * 0.8f + heat);
        return new(color, veins * Smooth(0.1f, 0.4f, edge.X) * Smooth(0, -0.15f, edge.Y));
    }

    private Vector4 EarthAt(Vector2 place)
    {
        var edge = edges[place].X;
        // TexelAt uses the earth only where the edge is below 0.02, so skipping from 0.2 leaves a
        // margin that keeps this black out of the samples blended there.
        if (edge > 0.2f)
            return default;
        var grain = noise.Clouds(place * 2.6f, 60);
        // The grain can push the sum below 0: a grain of 0.2 right at the edge gives -0.14, so it
        // is clamped before the ramp is read.
        var color = colors.Road[Math.Clamp(Smooth(0.01f, -0.25f, edge) * 0.8f + (grain - 0.4f) * 0.7f, 0, 1)];
        var rut = Smooth(0.08f, 0, MathF.Abs(terrain.Road[place] - RutOffset + (grain - 0.5f) * 0.1f));
        color = Vector3.Lerp(color, colors.Road.Dark, rut * 0.5f * Smooth(0.3f, 0.7f, noise.Blots(place * 1.2f, 63)));
        color = Vector3.Lerp(color, colors.Blight, NearGate(place, goal: false) * 0.6f);
        // The earth darkens by up to 22 percent just inside its edge, which makes it look sunk
        // below the turf.
        var lip = 1 - 0.22f * Smooth(-0.085f, -0.01f, edge);
        var wet = 1 - 0.3f * Smooth(-0.25f, 0, terrain.Shore[place]);
        return new(color * lip * wet, 1);
    }

    private float NearGate(Vector2 place, bool goal)
    {
        var nearest = float.MaxValue;
        foreach (var gate in terrain.Plan.Gates)
            if (gate.IsGoal == goal)
                nearest = MathF.Min(nearest, Vector2.Distance(gate.Position, place));
        // The noise takes off at most 0.5, so beyond 2.4 the result would be 0 anyway and the
        // noise is skipped. With no gate of the wanted kind, nearest stays at its maximum and
        // gives 0 too.
        return nearest > 2.4f ? 0 : Smooth(1.9f, 0.6f, nearest + (noise.Clouds(place * 2, 64) - 0.5f));
    }
}
