namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Lines rasterised images up with the screen's pixels, where they are at their sharpest.</summary>
internal static class PixelGrid
{
    /// <summary>
    /// When a matrix shows an image of this size upright and within a pixel of that size, makes it a shift by whole
    /// pixels and answers true.
    /// </summary>
    public static bool Snap(ref Matrix3x2 matrix, Vector2 size)
    {
        var turn = MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21);
        var stretch = Vector2.Abs(new Vector2(matrix.M11, matrix.M22) - Vector2.One) * size;
        if (turn > 1e-4f || stretch.X > 1 || stretch.Y > 1)
            return false;
        matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        return true;
    }

    /// <summary>Rounds a size up to whole pixels, so that pictures laid edge to edge leave no gap.</summary>
    public static Vector2 Cover(Vector2 size) =>
        Vector2.Max(Vector2.One, new Vector2(MathF.Ceiling(size.X - 0.01f), MathF.Ceiling(size.Y - 0.01f)));
}
