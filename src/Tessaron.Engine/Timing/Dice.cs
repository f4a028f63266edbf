namespace Tessaron.Engine.Timing;

/// <summary>A stream of random numbers that is the same for a seed on every machine.</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = seed;

    /// <summary>For whatever can change the outcome of a game.</summary>
    public static Dice Rules => Runtime.Current.Rules;

    /// <summary>For whatever is only seen or heard, so that the frame rate and the quality level never change a game.</summary>
    public static Dice Cosmetics => Runtime.Current.Cosmetics;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Between the x and the y of a range.</summary>
    public float Within(Vector2 range) => Range(range.X, range.Y);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value);

    /// <summary>Starts the stream again, as if it had been made with this seed.</summary>
    public void Reseed(ulong newSeed) => state = newSeed;

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
