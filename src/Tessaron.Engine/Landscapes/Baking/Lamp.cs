using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>A part of a prop that shines, such as a flame or a window: it lights the ground and wears a halo.</summary>
public readonly record struct Lamp(Vector3 Position, Vector3 Color, float Reach)
{
    private const float LeastGlow = 0.95f;
    private const float Apart = 0.28f;

    /// <summary>One lamp for each cluster of a mesh's fully glowing vertices.</summary>
    public static List<Lamp> FindIn(Mesh mesh)
    {
        var clusters = new List<List<Vertex>>();
        foreach (var vertex in mesh.Vertices.Where(vertex => vertex.Glow >= LeastGlow))
        {
            var cluster = clusters.Find(other => Vector3.Distance(other[0].Position, vertex.Position) < Apart);
            if (cluster is null)
                clusters.Add(cluster = []);
            cluster.Add(vertex);
        }
        return clusters.ConvertAll(cluster =>
        {
            var centre = cluster.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / cluster.Count;
            var color = cluster.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Color) / cluster.Count;
            var radius = cluster.Max(vertex => Vector3.Distance(vertex.Position, centre));

            // The light is of a deeper colour than the pale heart that sheds it.
            return new Lamp(centre, color * color, 0.45f + 4 * radius);
        });
    }

    /// <summary>A quad for each lamp, all four corners at its middle, with the halo's radius as their glow.</summary>
    public static Mesh Halos(IEnumerable<Lamp> lamps, float strength)
    {
        var builder = new MeshBuilder();
        foreach (var lamp in lamps)
        {
            var middle = new Vertex(lamp.Position, Vector3.UnitY, lamp.Color * (0.3f + strength * 0.4f))
            {
                Glow = lamp.Reach * 0.5f,
            };
            int Corner(float x, float y) => builder.Add(middle with { Uv = new(x, y) });
            builder.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        }
        return builder.ToMesh("Halos");
    }

    public Lamp Moved(in Matrix4x4 pose) =>
        new(Vector3.Transform(Position, pose), Color, Reach * Vector3.TransformNormal(Vector3.UnitX, pose).Length());
}
