namespace Tessaron.Engine.Landscapes.Rasters;

/// <summary>Smooth random patterns over the ground, from 0 to 1. Each layer of a seed is a pattern of its own.</summary>
public readonly struct Noise(int seed)
{
    private const int Unrepeated = 1 << 20;

    /// <summary>A value that has nothing to do with its neighbours'.</summary>
    public float Hash(int x, int y, int layer)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + (layer + seed * 131) * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) * (1f / 0xffff);
    }

    /// <summary>Soft blots about a unit across, repeating after <paramref name="period"/>, a power of two.</summary>
    public float Blots(Vector2 place, int layer, int period = Unrepeated)
    {
        var corner = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var share = place - corner;
        share *= share * (new Vector2(3) - 2 * share);
        var mask = period - 1;
        var (left, near) = ((int)corner.X & mask, (int)corner.Y & mask);
        var (right, far) = (left + 1 & mask, near + 1 & mask);
        return float.Lerp(
            float.Lerp(Hash(left, near, layer), Hash(right, near, layer), share.X),
            float.Lerp(Hash(left, far, layer), Hash(right, far, layer), share.X),
            share.Y
        );
    }

    /// <summary>Blots with ragged edges: three sizes, each turned so that no grid shows. It takes three layers.</summary>
    public float Clouds(Vector2 place, int layer)
    {
        var across = new Vector2(place.Y, -place.X);
        return Blots(place * 0.8f + across * 0.6f, layer) * 0.6f
            + Blots(place * 2.1f - across * 0.5f, layer + 1) * 0.28f
            + Blots(place * 4.3f + across * 2, layer + 2) * 0.12f;
    }

    /// <summary>Uneven stones about a unit across: the distance to the nearest joint, and which stone this is.</summary>
    public (float Joint, float Stone, Vector2 FromCentre) Stones(Vector2 place, int layer)
    {
        var (column, row) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        float nearest = 9,
            second = 9;
        var (owner, fromCentre) = ((X: 0, Y: 0), Vector2.Zero);
        for (var y = row - 1; y <= row + 1; y++)
        for (var x = column - 1; x <= column + 1; x++)
        {
            var scatter = Hash(x, y, layer) * 256;
            var offset =
                place - new Vector2(x + 0.15f + scatter * (0.7f / 256), y + 0.15f + (scatter - (int)scatter) * 0.7f);
            var distance = offset.LengthSquared();
            second = float.MinNative(second, float.MaxNative(distance, nearest));
            if (distance < nearest)
                (nearest, owner, fromCentre) = (distance, (x, y), offset);
        }
        return (MathF.Sqrt(second) - MathF.Sqrt(nearest), Hash(owner.X, owner.Y, layer + 1), fromCentre);
    }
}
