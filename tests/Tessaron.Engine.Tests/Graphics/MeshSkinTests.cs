/*
 * Builds small meshes by hand and checks the skin that a mesh derives from them: which corners are
 * merged, how their normals and colours are blended, and when the skin is made anew. AddCube
 * supplies faces that share no corners, so every merge seen is the skin's work. Its colours encode
 * the bone in red and the face in green, which lets the test work out each blend from a corner's
 * position.
 */
using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Tests.Graphics;

/// <summary>The welded skin that outlines are swollen from.</summary>
public sealed class MeshSkinTests
{
    [Fact]
    public void AFlatShadedCubeBecomesEightCornersPerPartWithNormalsOutOfItsCorners()
    {
        var builder = new MeshBuilder();
        AddCube(builder, bone: 0, red: 0);
        AddCube(builder, bone: 1, red: 0.5f);
        var mesh = builder.ToMesh("Cubes");

        var skin = mesh.Skin;

        // Each cube goes in with 6 × 4 = 24 corners and comes out with 8. The cubes coincide, yet
        // corners of different bones stay apart, which makes 16.
        Assert.Equal(16, skin.Vertices.Length);
        Assert.Equal(mesh.Triangles.Length, skin.Triangles.Length);
        foreach (var vertex in skin.Vertices)
        {
            Assert.Equal(Vector3.Normalize(vertex.Position), vertex.Normal, new VectorClose());
            // Each corner is met by one face across each axis, whose green is a tenth of the face's number.
            var faces = Faces(vertex.Position.X) + Faces(vertex.Position.Y) + 2 + Faces(vertex.Position.Z) + 4;
            // The corner (-1, 1, 1) meets faces 1, 2 and 4, so its green is 0.7 / 3.
            Assert.Equal(faces * 0.1f / 3, vertex.Color.Y, 4);
            Assert.Equal(vertex.Bone * 0.5f, vertex.Color.X, 4);
        }
        for (var t = 0; t < skin.Triangles.Length; t += 3)
        {
            var (a, b, c) = (
                skin.Vertices[skin.Triangles[t]].Position,
                skin.Vertices[skin.Triangles[t + 1]].Position,
                skin.Vertices[skin.Triangles[t + 2]].Position
            );
            // The cube is centred on the origin, so a triangle's corner sum points outwards and
            // its winding normal must point the same way.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0, "a face turned inside out");
        }

        // The skin is kept between reads until MarkChanged is called after an edit.
        Assert.Same(skin, mesh.Skin);
        mesh.Vertices[0].Position *= 2;
        mesh.MarkChanged();
        Assert.NotSame(skin, mesh.Skin);
    }

    [Fact]
    public void ASheetSeenFromBothSidesKeepsItsOwnNormals()
    {
        var builder = new MeshBuilder();
        var up = new Vector3(0, 1, 0);
        int Corner(float x, float z, Vector3 normal) => builder.Add(new Vertex(new(x, 0, z), normal, Vector3.One));
        builder.AddTriangle(Corner(0, 0, up), Corner(0, 1, up), Corner(1, 0, up));
        builder.AddTriangle(Corner(0, 0, -up), Corner(1, 0, -up), Corner(0, 1, -up));

        var skin = builder.ToMesh("Sheet").Skin;

        // The two sides share three positions but have opposite normals. Their plain sum is zero,
        // which has no direction to normalise, so the length is checked too.
        Assert.Equal(3, skin.Vertices.Length);
        Assert.All(skin.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 4));
    }

    /// <summary>A cube of side 2 about the origin, each face with corners of its own and a flat normal.</summary>
    private static void AddCube(MeshBuilder builder, int bone, float red)
    {
        for (var face = 0; face < 6; face++)
        {
            var normal = new Vector3(face / 2 == 0 ? 1 : 0, face / 2 == 1 ? 1 : 0, face / 2 == 2 ? 1 : 0);
            normal *= face % 2 == 0 ? 1 : -1;
            var (across, up) = (new Vector3(normal.Y, normal.Z, normal.X), new Vector3(normal.Z, normal.X, normal.Y));
            // Flips across where needed so that across, up and the normal are right-handed. For
            // face 0 the cross product is -X against a normal of +X, so across changes sign;
            // otherwise the quad would wind inwards.
            across *= Vector3.Dot(Vector3.Cross(across, up), normal);
            var color = new Vector3(red, face * 0.1f, 0);
            var first = -1;
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                var corner = builder.Add(new Vertex(normal + across * x + up * y, normal, color) { Bone = bone });
                first = first < 0 ? corner : first;
            }
            // Relies on the builder numbering the four corners one after another.
            builder.AddQuad(first, first + 1, first + 2, first + 3);
        }
    }

    private static int Faces(float side) => side > 0 ? 0 : 1;

    private sealed class VectorClose : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that are merely close cannot be given matching hashes, so all share one to keep
        /// equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
