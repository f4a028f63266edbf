using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Rasters;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>The greatest height of the scenery along parallel rays, kept where each ray meets the level ground.</summary>
public sealed class Skyline
{
    private const float Nothing = -9;

    private static readonly Vector2[] Disc =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(i => new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * MathF.Sqrt((i + 0.5f) / 8)),
    ];

    private readonly Vector2 slant;

    /// <param name="towardsLight">The direction of the rays.</param>
    public Skyline(Lattice lattice, Vector3 towardsLight, IEnumerable<Mesh> meshes)
    {
        slant = new Vector2(towardsLight.X, towardsLight.Z) / towardsLight.Y;
        Heights = new(lattice, Nothing);
        foreach (var mesh in meshes)
        {
            var points = Array.ConvertAll(
                mesh.Vertices,
                vertex => new Vector3(lattice.Measure(Foot(vertex.Position)), vertex.Position.Y)
            );
            for (var i = 0; i < mesh.Triangles.Length; i += 3)
                Raise(points[mesh.Triangles[i]], points[mesh.Triangles[i + 1]], points[mesh.Triangles[i + 2]]);
        }
    }

    public Raster Heights { get; }

    /// <summary>How much of the light reaches a point. A shadow softens with the distance from what casts it.</summary>
    public float LightAt(Vector3 point, float bias)
    {
        var foot = Foot(point);
        var gap = -1f;
        for (var i = 3; i < Disc.Length; i++)
            gap = float.MaxNative(gap, Nearest(foot + Disc[i] * 0.1f) - point.Y);
        if (gap < bias && Nearest(foot) - point.Y < bias)
            return 1;

        var radius = 0.035f + Math.Clamp(gap, 0, 1.8f) * 0.05f;
        float lit = 0;
        foreach (var offset in Disc)
            lit += Smooth(bias + 0.04f, bias, Nearest(foot + offset * radius) - point.Y);
        return lit / Disc.Length;
    }

    private Vector2 Foot(Vector3 point) => new Vector2(point.X, point.Z) - slant * point.Y;

    private float Nearest(Vector2 place) =>
        Heights.Values[Heights.Lattice.Locate(place + new Vector2(0.5f / Heights.Lattice.PerUnit)).Index];

    /// <summary>Raises the points under a triangle whose corners are given as column, row and height.</summary>
    private void Raise(Vector3 a, Vector3 b, Vector3 c)
    {
        // Only the side that faces the light can be the highest.
        var area = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
        if (area > -1e-4f)
            return;

        var (lattice, heights) = (Heights.Lattice, Heights.Values);
        var (low, high) = (
            Vector3.MinNative(a, Vector3.MinNative(b, c)),
            Vector3.MaxNative(a, Vector3.MaxNative(b, c))
        );
        var (right, far) = (Math.Min(lattice.Columns - 1, (int)high.X), Math.Min(lattice.Rows - 1, (int)high.Y));
        for (var row = Math.Max(0, (int)low.Y + 1); row <= far; row++)
        for (var column = Math.Max(0, (int)low.X + 1); column <= right; column++)
        {
            var u = ((b.Y - c.Y) * (column - c.X) + (c.X - b.X) * (row - c.Y)) / area;
            var v = ((c.Y - a.Y) * (column - c.X) + (a.X - c.X) * (row - c.Y)) / area;
            if (u < 0 || v < 0 || u + v > 1)
                continue;
            ref var height = ref heights[row * lattice.Columns + column];
            height = float.MaxNative(height, a.Z * u + b.Z * v + c.Z * (1 - u - v));
        }
    }
}
