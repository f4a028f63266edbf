namespace Tessaron.Engine.Particles;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>In a ball, flying outwards.</summary>
    Sphere,

    /// <summary>In the upper half of a ball, flying outwards.</summary>
    Dome,

    /// <summary>On a level disc, flying outwards along it.</summary>
    Disc,

    /// <summary>On a level disc, flying up within the spread.</summary>
    Cone,

    /// <summary>In a box, flying up within the spread.</summary>
    Box,
}
