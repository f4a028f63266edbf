namespace Tessaron.Engine.Graphics;

public sealed partial class Mesh
{
    private (Mesh Mesh, int Version)? skin;

    /// <summary>
    /// The same surface with the corners that share a place and a part made one, their normals smoothed over the
    /// faces round them and their colours blended: swollen along those normals it closes over every crease, which
    /// draws an outline with no gaps from far fewer corners. Made on first use, and again after a change.
    /// </summary>
    public Mesh Skin
    {
        get
        {
            if (skin is not { } known || known.Version != Version)
                skin = known = (Weld(), Version);
            return known.Mesh;
        }
    }

    private Mesh Weld()
    {
        var places = new Dictionary<(Vector3, float), int>(Vertices.Length);
        var corners = new List<Vertex>(Vertices.Length);
        var shares = new List<int>(Vertices.Length);
        var joined = new int[Vertices.Length];
        for (var i = 0; i < Vertices.Length; i++)
        {
            ref readonly var vertex = ref Vertices[i];
            if (!places.TryGetValue((vertex.Position, vertex.Bone), out var corner))
            {
                places[(vertex.Position, vertex.Bone)] = corner = corners.Count;
                corners.Add(vertex with { Normal = Vector3.Zero, Color = Vector3.Zero });
                shares.Add(0);
            }
            joined[i] = corner;
            corners[corner] = corners[corner] with { Color = corners[corner].Color + vertex.Color };
            shares[corner]++;
        }

        // Each face adds its normal, as long as it is wide, to its corners.
        var normals = new Vector3[corners.Count];
        var triangles = Array.ConvertAll(Triangles, index => joined[index]);
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            var face = Vector3.Cross(
                corners[b].Position - corners[a].Position,
                corners[c].Position - corners[a].Position
            );
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        var vertices = corners.ToArray();
        for (var i = 0; i < Vertices.Length; i++)
        {
            ref var corner = ref vertices[joined[i]];
            var normal = normals[joined[i]];

            // A corner whose faces cancel out, as on a sheet seen from both sides, keeps a normal of its own.
            corner.Normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vertices[i].Normal;
        }
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Color /= shares[i];
        return new Mesh(Name, vertices, triangles);
    }
}
