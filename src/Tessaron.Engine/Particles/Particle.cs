using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Particles;

/// <summary>One live particle. Its size and colour are those it was born with; the system's curves scale them.</summary>
public struct Particle
{
    /// <summary>In the world, or in the system's own space when its particles follow it.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public Color Color;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle;
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>A number from 0 to 1 that sets this particle apart for its whole life.</summary>
    public float Seed;
}
