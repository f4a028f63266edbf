/*
 * Makes square shadow pictures for the ground, either a fixed round spot or the outline of a mesh
 * thrown along the sun. Cast slides the vertices to height zero, Fill marks the cells under each
 * triangle, and two passes of Blurred soften the edge. Both kinds end in Paint, which asks for a
 * darkness from 0 to 1 at each pixel.
 */
namespace Tessaron.Engine.Graphics.Models;

/// <summary>A soft shadow as a picture on the ground: the rectangle that it covers in x and z, and its darkness in alpha.</summary>
public sealed record ShadowStamp(Texture Texture, Vector2 Min, Vector2 Max)
{
    private const int Side = 64;
    private const int Margin = 5;

    /// <summary>A round spot of radius 1.</summary>
    public static ShadowStamp Blob { get; } =
        Paint(
            -Vector2.One,
            Vector2.One,
            (x, y) =>
            {
                // Pixels 0 to 63 map to -1 to 1; the spot is fully dark up to 0.35 from its centre
                // and fades to nothing at 1.
                var inside = Math.Clamp(
                    (1 - (new Vector2(x, y) * 2 / (Side - 1) - Vector2.One).Length()) / 0.65f,
                    0,
                    1
                );
                return inside * inside * (3 - 2 * inside);
            }
        );

    /// <summary>The silhouette of a mesh, turned by some degrees, along the sun.</summary>
    public static ShadowStamp Cast(Mesh mesh, float turn, Vector3 sun)
    {
        var rotation = Matrix4x4.CreateRotationY(float.DegreesToRadians(turn));
        // Needs a sun that is not level. With a sun of (1, -2, 0) the slant is -0.5 in x, so a
        // point 2 up lands 1 further along x.
        var slant = new Vector2(sun.X, sun.Z) / sun.Y;
        var points = Array.ConvertAll(
            mesh.Vertices,
            vertex =>
            {
                var point = Vector3.Transform(vertex.Position, rotation);
                return new Vector2(point.X, point.Z) - slant * MathF.Max(0, point.Y);
            }
        );
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // The silhouette spans 53 cells with 5 spare on each side, so Fill stays inside the array
        // and the blur ends before the border. The floor of 0.01 keeps a flat outline from giving
        // cells of no size.
        var cell = Vector2.Max(max - min, new Vector2(0.01f)) / (Side - 1 - 2 * Margin);
        min -= cell * Margin;

        var cover = new float[Side, Side];
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            Fill(cover, Corner(i), Corner(i + 1), Corner(i + 2));
        var soft = Blurred(Blurred(cover));
        return Paint(min, min + cell * Side, (x, y) => soft[x, y]);

        Vector2 Corner(int index) => (points[mesh.Triangles[index]] - min) / cell;
    }

    private static void Fill(float[,] cover, Vector2 a, Vector2 b, Vector2 c)
    {
        // Samples lie less than two thirds of a cell apart along both edges, and the added 1
        // avoids dividing by zero.
        var count = (int)(MathF.Max((b - a).Length(), (c - a).Length()) * 1.5f) + 1;
        for (var u = 0; u <= count; u++)
        {
            for (var v = 0; u + v <= count; v++)
            {
                var point = a + ((b - a) * u + (c - a) * v) / count;
                cover[(int)point.X, (int)point.Y] = 1;
            }
        }
    }

    private static float[,] Blurred(float[,] cover)
    {
        // The outermost ring stays 0, as its cells lack neighbours to average.
        var blurred = new float[Side, Side];
        for (var x = 1; x < Side - 1; x++)
        {
            for (var y = 1; y < Side - 1; y++)
            {
                for (var tap = 0; tap < 9; tap++)
                    blurred[x, y] += cover[x + tap % 3 - 1, y + tap / 3 - 1] / 9;
            }
        }
        return blurred;
    }

    private static ShadowStamp Paint(Vector2 min, Vector2 max, Func<int, int, float> darkness)
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
            pixels[i * 4 + 3] = (byte)(darkness(i % Side, i / Side) * byte.MaxValue);
        return new ShadowStamp(new Texture("Shadow", Side, Side, pixels), min, max);
    }
}
