namespace Tessaron.Game.Combat.Effects;

/// <summary>What effects and missiles do alike with their particle systems.</summary>
internal static class ParticleSystemExtensions
{
    // Sizes are given as the diameter to be covered, and a disc lying on the ground must be drawn larger to show it.
    private const float GroundDiscScale = 1.4f;

    public static void Restart(this ParticleSystem system)
    {
        system.Stop();
        system.Clear();
        system.Play();
    }

    public static void SetDiameter(this ParticleSystem system, float diameter) =>
        system.StartSize = system.Facing == ParticleFacing.Horizontal ? diameter * GroundDiscScale : diameter;
}
