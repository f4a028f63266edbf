using System.Runtime.CompilerServices;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>The box round the vertices of each part of a model's mesh, found once a mesh.</summary>
public sealed class PartBoxes
{
    private readonly ConditionalWeakTable<Mesh, Bounds[]> known = [];

    /// <summary>A box for each part up to the last that carries vertices; a part that carries none has an empty one.</summary>
    public Bounds[] Of(Mesh mesh) => known.GetValue(mesh, Find);

    private static Bounds[] Find(Mesh mesh)
    {
        var parts = 0;
        foreach (var vertex in mesh.Vertices)
            parts = Math.Max(parts, (int)vertex.Bone + 1);

        var boxes = new Bounds[parts];
        Array.Fill(boxes, Bounds.Empty);
        foreach (var vertex in mesh.Vertices)
            boxes[(int)vertex.Bone] = boxes[(int)vertex.Bone].Including(vertex.Position);
        return boxes;
    }
}
