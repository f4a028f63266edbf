/*
 * Works out how open to its surroundings each vertex of a finished mesh is and stores that in the
 * vertex. Bake marks every triangle in a cubic grid before it reads any vertex, since a ray can
 * meet any part of the surface. Openness then marches rays from the vertex through the grid and
 * counts those stopped by a marked cell or the ground, near hits most.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>Darkens a mesh's creases and its foot by marching rays through a voxel copy of its surface.</summary>
internal sealed class OcclusionBaker
{
    private const int Cells = 56;
    private const int Steps = 13;
    private const int RayCount = 48;
    private const float Strength = 0.85f;

    // A spiral that spreads directions evenly over the sphere.
    private static readonly Vector3[] Rays =
    [
        .. Enumerable
            .Range(0, RayCount)
            .Select(i =>
            {
                // Heights step evenly from just under 1 to just over -1, and the radius keeps each
                // ray one cell long per step.
                var y = 1 - (i + 0.5f) * 2 / RayCount;
                return Solid.Polar(MathF.Sqrt(1 - y * y), y, i * 2.39996f);
            }),
    ];

    private readonly BitArray solid = new(Cells * Cells * Cells);
    private readonly Vector3 origin;
    private readonly float cellsPerUnit;

    // A model that reaches well below its origin, such as a missile, does not stand on the ground.
    private readonly float groundLevel;

    private OcclusionBaker(Mesh mesh)
    {
        var size = mesh.Max - mesh.Min;
        origin = mesh.Min;
        // The longest side spans 54 of the 56 cells; the floor avoids dividing by zero for a mesh
        // of no size.
        cellsPerUnit = (Cells - 2) / MathF.Max(1e-4f, MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        // Height zero measured in cells. A mesh from -1 to 1 gets no ground, as -1 is below -0.8;
        // one from -0.5 to 1.5 does.
        groundLevel = mesh.Min.Y < -0.4f * size.Y ? float.NegativeInfinity : -origin.Y * cellsPerUnit;
    }

    public static void Bake(Mesh mesh)
    {
        var baker = new OcclusionBaker(mesh);
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        for (var i = 0; i < triangles.Length; i += 3)
            baker.Fill(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Occlusion = baker.Openness(vertex);
    }

    /// <summary>
    /// Gives -1 outside the grid. The test comes before the casts, which would round -0.5 to cell
    /// 0.
    /// </summary>
    private static int IndexOf(Vector3 cell) =>
        Vector3.GreaterThanOrEqualAll(cell, Vector3.Zero) && Vector3.LessThanAll(cell, new Vector3(Cells))
            ? ((int)cell.X * Cells + (int)cell.Y) * Cells + (int)cell.Z
            : -1;

    private Vector3 ToCells(in Vertex vertex) => (vertex.Position - origin) * cellsPerUnit;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        var corner = ToCells(a);
        var (first, second) = (ToCells(b) - corner, ToCells(c) - corner);
        var count = (int)(MathF.Max(first.Length(), second.Length()) * 1.5f) + 1;
        for (var u = 0; u <= count; u++)
        {
            for (var v = 0; u + v <= count; v++)
            {
                if (IndexOf(corner + (first * u + second * v) / count) is >= 0 and var index)
                    solid[index] = true;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(in Vertex vertex)
    {
        // Starts 1.6 cells off the surface, so that the vertex's own cells do not block its rays.
        var start = ToCells(vertex) + vertex.Normal * 1.6f;
        var (blocked, total) = (0f, 0f);
        foreach (var ray in Rays)
        {
            var weight = Vector3.Dot(ray, vertex.Normal);
            if (weight < 0.15f)
                continue;

            total += weight;
            for (var step = 1; step <= Steps; step++)
            {
                var cell = start + ray * step;
                if (cell.Y < groundLevel || (IndexOf(cell) is >= 0 and var index && solid[index]))
                {
                    // A hit at step 1 blocks about 95% of the ray's weight, one at step 13 a
                    // third.
                    blocked += weight * (1 - step / (Steps * 1.5f));
                    break;
                }
            }
        }
        return total > 0 ? 1 - blocked / total * Strength : 1;
    }
}
