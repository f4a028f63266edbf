namespace Tessaron.Engine.Graphics.Models;

/// <summary>The shadow that a model drops on the ground.</summary>
public enum ShadowKind
{
    None,

    /// <summary>A soft spot that follows it: for whatever moves.</summary>
    Blob,

    /// <summary>Its silhouette, baked along the sun: for buildings.</summary>
    Cast,
}
