namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>The bare surface of one shape: faces over points that are shared wherever they coincide.</summary>
internal sealed class Solid
{
    private const float WeldsPerUnit = 2003;

    private readonly Dictionary<(int, int, int), int> welds = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>For each point, how far along the shape's run of rings it lies, from 0 to 1.</summary>
    public List<float> Along { get; } = [];

    public List<Face> Faces { get; } = [];

    public static Vector3 Polar(float radius, float y, float angle) =>
        new(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);

    public static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() < 1e-18f ? Vector3.UnitY : Vector3.Normalize(vector);

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, float tint = 1) =>
        AddFace(Weld(a), Weld(b), Weld(c), tint);

    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float tint = 1)
    {
        AddTriangle(a, b, c, tint);
        AddTriangle(a, c, d, tint);
    }

    /// <summary>Stretches a skin over a run of closed rings, given the point at each ring and side.</summary>
    public void AddSkin(int rings, int sides, Func<int, int, Vector3> point, float tint = 1)
    {
        var grid = new int[rings, sides];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
                grid[ring, side] = Weld(point(ring, side), ring / (rings - 1f));
        }

        for (var ring = 0; ring + 1 < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                AddFace(grid[ring, side], grid[ring, next], grid[ring + 1, next], tint);
                AddFace(grid[ring, side], grid[ring + 1, next], grid[ring + 1, side], tint);
            }
        }
    }

    private void AddFace(int a, int b, int c, float tint)
    {
        if (a != b && b != c && c != a)
            Faces.Add(new Face(a, b, c, tint));
    }

    private int Weld(Vector3 point, float along = 0)
    {
        var cell = Vector3.Round(point * WeldsPerUnit);
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (welds.TryAdd(key, Points.Count))
        {
            Points.Add(point);
            Along.Add(along);
        }
        return welds[key];
    }

    /// <summary>A triangle of points, and how much lighter or darker than the shape's colour it is.</summary>
    public readonly record struct Face(int A, int B, int C, float Tint)
    {
        public int this[int corner] =>
            (corner % 3) switch
            {
                0 => A,
                1 => B,
                _ => C,
            };
    }
}
