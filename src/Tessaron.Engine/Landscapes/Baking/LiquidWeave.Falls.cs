using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Landscapes.Baking;

public static partial class LiquidWeave
{
    // The liquid's program streaks and boils only where the fall and the churn add up to more than a hundredth. Half of
    // that leaves room for the half-size float that the churn is kept in.
    private const float Still = 0.005f;

    /// <summary>
    /// A woven liquid parted into what lies still and what falls or churns, so that the still part, most of any
    /// liquid, is drawn by a program that leaves out the work of falls: each pixel of it would do that work for nothing.
    /// </summary>
    public static (Mesh Still, Mesh Falling) Part(Mesh liquid)
    {
        var (vertices, triangles) = (liquid.Vertices, liquid.Triangles);
        var (still, falling) = (new MeshBuilder(), new MeshBuilder());
        var (stillPlaces, fallingPlaces) = (new int[vertices.Length], new int[vertices.Length]);
        Array.Fill(stillPlaces, -1);
        Array.Fill(fallingPlaces, -1);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (part, places) =
                IsStill(vertices[a]) && IsStill(vertices[b]) && IsStill(vertices[c])
                    ? (still, stillPlaces)
                    : (falling, fallingPlaces);
            part.AddTriangle(Keep(part, places, a), Keep(part, places, b), Keep(part, places, c));
        }
        return (still.ToMesh(liquid.Name), falling.ToMesh(liquid.Name + "Falls"));

        int Keep(MeshBuilder part, int[] places, int index) =>
            places[index] >= 0 ? places[index] : places[index] = part.Add(vertices[index]);
    }

    private static bool IsStill(in Vertex vertex) => vertex.Uv.Y + vertex.Shine <= Still;
}
