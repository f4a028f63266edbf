using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>A rasterised picture or glyph: a rectangle of a texture, in pixels, its lowest row first.</summary>
internal readonly record struct Patch(GpuTexture Texture, Vector2 Corner, Vector2 Size)
{
    /// <summary>Where the patch's corner lies from a glyph's pen position.</summary>
    public Vector2 Bearing { get; init; }

    public Vector2 Uv(Vector2 pixel) => (Corner + pixel) / new Vector2(Texture.Width, Texture.Height);
}
