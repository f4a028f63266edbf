namespace Tessaron.Desktop.Rendering;

/// <summary>When in a frame a pass draws, in order.</summary>
public enum RenderStage
{
    /// <summary>What never moves. Its picture is kept until the view, the light or the static scenery changes.</summary>
    Scenery,

    /// <summary>Moving surfaces that shadows and markers lie on.</summary>
    Liquids,

    /// <summary>Shadows and markers, flat on the ground.</summary>
    Decals,

    /// <summary>Solid things that move.</summary>
    Models,

    /// <summary>See-through things, tested against the depth of all the above.</summary>
    Particles,

    /// <summary>The UI, at the window's full resolution. It is drawn with no camera too.</summary>
    Overlay,
}
