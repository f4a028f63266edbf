namespace Tessaron.Engine.Particles;

/// <summary>Which way the sprites of a particle system are turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat, like a mark on the ground.</summary>
    Horizontal,

    /// <summary>Standing on its lower edge, like a flame or a shaft of light.</summary>
    Upright,

    /// <summary>Top first along its motion, and drawn out by its speed.</summary>
    Stretched,
}
