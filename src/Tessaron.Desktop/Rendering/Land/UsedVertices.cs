using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>
/// A mesh cut down to the vertices that its triangles use. The software renderer shades every vertex from the lowest
/// index that a draw uses to the highest, so a liquid woven on the whole of a terrain's lattice, but shown on a
/// small part of it, cost as much as the whole lattice.
/// </summary>
internal sealed class UsedVertices
{
    private Mesh? source;
    private Mesh? used;

    /// <summary>The given mesh with its unused vertices left out, made again only when the mesh changes.</summary>
    public Mesh Of(Mesh mesh)
    {
        if (used is not null && mesh == source && mesh.Version == version)
            return used;
        (source, version) = (mesh, mesh.Version);
        var places = new int[mesh.Vertices.Length];
        Array.Fill(places, -1);
        var vertices = new List<Vertex>();
        var triangles = new int[mesh.Triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            ref var place = ref places[mesh.Triangles[i]];
            if (place < 0)
            {
                place = vertices.Count;
                vertices.Add(mesh.Vertices[mesh.Triangles[i]]);
            }
            triangles[i] = place;
        }
        used = new Mesh(mesh.Name, [.. vertices], triangles);
        return used;
    }

    private int version;
}
