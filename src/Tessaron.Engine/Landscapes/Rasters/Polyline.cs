namespace Tessaron.Engine.Landscapes.Rasters;

/// <summary>A line through points on the ground that can be walked by distance.</summary>
public sealed class Polyline
{
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        distances = new float[Points.Length];
        for (var i = 1; i < Points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(Points[i - 1], Points[i]);
    }

    public Vector2[] Points { get; }
    public float Length => distances[^1];

    /// <summary>The place so far along the line, or its nearer end.</summary>
    public Vector2 this[float distance]
    {
        get
        {
            var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
            if (found >= 0)
                return Points[found];
            var (before, after) = (~found - 1, ~found);
            var share = (distance - distances[before]) / (distances[after] - distances[before]);
            return Vector2.Lerp(Points[before], Points[after], share);
        }
    }

    /// <summary>The unit direction from a little before a place to a little after it.</summary>
    public Vector2 Heading(float distance, float reach = 0.15f)
    {
        var chord = this[distance + reach] - this[distance - reach];
        return chord == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(chord);
    }

    /// <summary>The stretch between two distances.</summary>
    public Polyline Between(float from, float to) =>
        new([this[from], .. Points.Where((_, i) => distances[i] > from && distances[i] < to), this[to]]);
}
