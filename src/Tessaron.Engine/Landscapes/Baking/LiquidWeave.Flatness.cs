using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Landscapes.Baking;

public static partial class LiquidWeave
{
    // A 500th is under what a byte of colour can show; a height that far off would not move the bank by a pixel.
    private const float Hair = 0.002f;

    // Shade and shadow reach the liquid's colour at under two fifths of their own strength.
    private const float ShadeHair = 0.008f;

    // Past these distances from the bank, the liquid's foam and skin no longer change with it, and then its depth.
    private const float Offshore = 0.4f;
    private const float Open = 0.9f;

    /// <summary>Whether every point of a square lies within a hair of what its two triangles give there.</summary>
    private static bool IsFlat(Vertex[] points, int columns, int column, int row, int size)
    {
        var near = row * columns + column;
        var far = near + size * columns;
        var (a, b, c, d) = (points[near], points[near + size], points[far + size], points[far]);
        var (isOpen, isOffshore, bankError) = (true, true, 0f);
        for (var j = 0; j <= size; j++)
        for (var i = 0; i <= size; i++)
        {
            var (u, v) = ((float)i / size, (float)j / size);
            ref readonly var point = ref points[near + j * columns + i];

            // The near triangle has the near right corner, the far one the far left corner, besides the two they share.
            var isFar = v >= u;
            ref readonly var side = ref isFar ? ref d : ref b;
            var weights = isFar ? new Vector3(1 - v, v - u, u) : new Vector3(1 - u, u - v, v);
            if (!Close(point.Position.Y, weights, a.Position.Y, side.Position.Y, c.Position.Y))
                return false;
            if (!Close(point.Sun, weights, a.Sun, side.Sun, c.Sun, ShadeHair))
                return false;
            if (!Close(point.Occlusion, weights, a.Occlusion, side.Occlusion, c.Occlusion, ShadeHair))
                return false;
            if (!Close(point.Glow, weights, a.Glow, side.Glow, c.Glow))
                return false;
            if (!Close(point.Shine, weights, a.Shine, side.Shine, c.Shine))
                return false;
            if (!Close(point.Uv.Y, weights, a.Uv.Y, side.Uv.Y, c.Uv.Y))
                return false;
            isOpen &= point.Uv.X >= Open;
            isOffshore &= point.Uv.X >= Offshore;
            bankError = MathF.Max(bankError, Error(point.Uv.X, weights, a.Uv.X, side.Uv.X, c.Uv.X));
        }
        var keepsBank = isOpen || bankError <= (isOffshore ? 2 * Hair : Hair);
        return keepsBank;
    }

    private static bool Close(float value, Vector3 weights, float a, float side, float c, float hair = Hair) =>
        Error(value, weights, a, side, c) <= hair;

    private static float Error(float value, Vector3 weights, float a, float side, float c) =>
        MathF.Abs(value - Vector3.Dot(weights, new(a, side, c)));
}
