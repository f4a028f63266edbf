using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Portraits;

/// <summary>The framing of one picture, with no perspective.</summary>
/// <param name="View">From the world to the view's space.</param>
/// <param name="Centre">The point of the view's space that lies in the middle of the picture.</param>
/// <param name="PixelsPerUnit">The picture's scale.</param>
/// <param name="Width">The picture's width in pixels.</param>
/// <param name="Height">The picture's height in pixels.</param>
/// <param name="Outline">The width in pixels of the line round the model, or 0.</param>
public sealed record Shot(Matrix4x4 View, Vector2 Centre, float PixelsPerUnit, int Width, int Height, float Outline)
{
    /// <summary>The light, when it is not to be the studio's own from the front.</summary>
    public Lighting? Lighting { get; init; }
}
