using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Hosting;

/// <summary>The game's picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    public static void Apply(GlWindow window)
    {
        if (Resources.Find<Texture>("Icon") is not { } icon)
            return;

        // A texture has its lowest row first and its colours multiplied by alpha; a window wants neither.
        var pixels = SvgTexture.Rasterise(icon).Chunk(icon.Width * 4).Reverse().SelectMany(row => row).ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            if (i % 4 != 3 && pixels[i | 3] is var alpha and > 0)
                pixels[i] = (byte)(pixels[i] * byte.MaxValue / alpha);
        }
        window.SetIcon(icon.Width, icon.Height, pixels);
    }
}
