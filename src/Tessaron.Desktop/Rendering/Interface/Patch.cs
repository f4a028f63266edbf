using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>A rasterised picture or glyph: a rectangle of a texture, in pixels, its lowest row first.</summary>
internal readonly record struct Patch(GpuTexture Texture, Vector2 Corner, Vector2 Size)
{
    /// <summary>Where the patch's corner lies from a glyph's pen position.</summary>
    public Vector2 Bearing { get; init; }

    /// <summary>Where a pixel of the patch lies on its texture, in pixels: a sheet may grow before it is drawn.</summary>
    public Vector2 Texel(Vector2 pixel) => Corner + pixel;
}
