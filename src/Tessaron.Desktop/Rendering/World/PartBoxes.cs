using System.Runtime.CompilerServices;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>The box round the vertices of each part of a model's mesh, found once a mesh.</summary>
public sealed class PartBoxes
{
    // A corner nearer the eye than this, or behind it, could fall anywhere on the screen.
    private const float LeastDepth = 1e-3f;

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

    /// <summary>
    /// Widens a rectangle of the screen, in its -1 to 1, to take in a box as the matrix carries it to clip space; false,
    /// leaving the rectangle as it is, when a corner lies so near the eye or behind it that the box could fall anywhere.
    /// </summary>
    public static bool Widen(in Bounds box, in Matrix4x4 toClip, ref Vector2 min, ref Vector2 max)
    {
        var (least, most) = (min, max);
        for (var corner = 0; corner < 8; corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var clip = Vector4.Transform(at, toClip);
            if (clip.W <= LeastDepth)
                return false;
            (least, most) = (
                Vector2.Min(least, clip.AsVector2() / clip.W),
                Vector2.Max(most, clip.AsVector2() / clip.W)
            );
        }
        (min, max) = (least, most);
        return true;
    }

    /// <summary>The pixel of a picture so many pixels across that a place on the screen's -1 to 1 falls in.</summary>
    public static int ToPixel(float clip, int size) =>
        (int)MathF.Floor(Math.Clamp(clip, -1, 1) * 0.5f * size + 0.5f * size);
}
