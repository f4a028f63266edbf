namespace Tessaron.Engine.Geometry;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the first point that it is grown by becomes the box.</summary>
    public static Bounds Empty { get; } = new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) =>
        new(center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        Around(
            Vector3.Transform(Center, matrix),
            (
                Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z
            ).AsVector3()
        );

    /// <summary>Where a line from outside enters the box, in lengths of its direction.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return null;
                continue;
            }

            var (a, b) = ((Min[axis] - origin[axis]) / direction[axis], (Max[axis] - origin[axis]) / direction[axis]);
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
