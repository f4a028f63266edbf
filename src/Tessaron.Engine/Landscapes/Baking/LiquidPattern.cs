using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Rasters;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>The tiling noise that every liquid is drawn from: broad in red, middling in green and alpha, fine in blue.</summary>
public static class LiquidPattern
{
    private const int Side = 256;

    public static Texture Texture { get; } =
        new Canvas(new(Vector2.Zero, new(Side - 1), 1), texel => At(texel / Side)).ToTexture("Liquid", repeats: true);

    private static Vector4 At(Vector2 place)
    {
        var noise = new Noise(0);
        float Blots(Vector2 at, int period, int layer) => noise.Blots(at * period, layer, period);

        // Bending the ground under the noise hides the grid that it is made on.
        var bent = place + new Vector2(Blots(place, 8, 1), Blots(place, 8, 2)) * 0.09f;
        return new(
            Blots(bent, 4, 3) * 0.5f + Blots(bent, 8, 4) * 0.3f + Blots(bent, 16, 5) * 0.2f,
            Blots(bent, 8, 6) * 0.7f + Blots(bent, 16, 7) * 0.3f,
            Blots(bent, 32, 8) * 0.65f + Blots(bent, 64, 9) * 0.35f,
            Blots(bent, 16, 10) * 0.8f + Blots(place, 32, 11) * 0.2f
        );
    }
}
