/*
 * Moves the texture offset each frame by speed times elapsed time.
 */
namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Scrolls a material's texture.</summary>
public sealed class ChangeMaterialOffset : MaterialAnimator
{
    public float speedX;
    public float speedY;

    protected override void OnFrame()
    {
        var offset = material.TextureOffset + new Vector2(speedX, speedY) * Time.Delta;
        material.TextureOffset = new Vector2(Wrap(offset.X), Wrap(offset.Y));

        // Drops whole repeats but keeps the sign: 1.25 becomes 0.25, and -1.25 becomes -0.25.
        static float Wrap(float value) => MathF.Abs(value) > 1 ? value % 1 : value;
    }
}
