namespace Tessaron.Engine.Animation;

/// <summary>One number of a part's pose. Each is kept as a difference from rest, so that poses blend and add.</summary>
internal enum Channel
{
    /// <summary>Degrees about x: a positive angle tips the top forwards.</summary>
    X,
    Y,
    Z,
    Mx,
    My,
    Mz,
    Sx,
    Sy,
    Sz,

    /// <summary>Scale on all three axes.</summary>
    S,

    /// <summary>Scale in height, with the width making up the volume.</summary>
    Squash,

    /// <summary>Movement upwards, in heights of the model.</summary>
    Rise,

    /// <summary>The whole model's opacity.</summary>
    Fade,

    /// <summary>How far the whole model is washed out to white.</summary>
    Flash,
}
