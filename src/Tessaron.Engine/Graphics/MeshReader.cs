/*
 * Turns the statements of a mesh file into a mesh, gathering vertices and triangles in one builder
 * in file order. A face is checked against the vertices read so far, so these must stand above it.
 */
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Graphics;

/// <summary>Reads a mesh that is written out vertex by vertex; docs/models.md describes the text.</summary>
internal static class MeshReader
{
    public static Mesh Read(AssetFile file)
    {
        var builder = new MeshBuilder();
        foreach (var line in Statement.Split(file))
        {
            if (line.Take("vertex"))
                builder.Add(ReadVertex(line));
            else if (line.Take("face"))
                ReadFace(line, builder);
            else
                throw line.Error("A line of a mesh begins with 'vertex' or 'face'.");
        }
        return builder.ToMesh(file.Name);
    }

    private static Vertex ReadVertex(Statement line)
    {
        // The position comes first and is required; the options may follow in any order, and a
        // repeated one overrides the earlier.
        var vertex = new Vertex(line.Vector(), Vector3.UnitY, Vector3.One);
        while (line.HasMore)
        {
            vertex = line.Word("an option") switch
            {
                "uv" => vertex with { Uv = line.Numbers(2).AsVector2() },
                "normal" => vertex with { Normal = line.Vector() },
                "color" when line.Color() is var color => vertex with { Color = color.Rgb, Alpha = color.A },
                var option => throw line.Error($"'{option}' is not an option of a vertex."),
            };
        }
        return vertex;
    }

    private static void ReadFace(Statement line, MeshBuilder builder)
    {
        var last = builder.Vertices.Length - 1;
        // Corners fan out from the first: 0 1 2 3 gives triangles 0 1 2 and 0 2 3. The loop body
        // runs before its test, so a third corner is always read.
        var (first, previous) = (line.Whole(0, last), line.Whole(0, last));
        do
        {
            var next = line.Whole(0, last);
            builder.AddTriangle(first, previous, next);
            previous = next;
        } while (line.HasMore);
    }
}
