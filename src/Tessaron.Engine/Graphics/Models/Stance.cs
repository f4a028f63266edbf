namespace Tessaron.Engine.Graphics.Models;

/// <summary>How a model presents itself to the camera. None of it changes where the model is for the rules.</summary>
public sealed record Stance
{
    /// <summary>How far the model slants away from the camera for each unit of height, so that its front shows.</summary>
    public float Lean { get; init; }

    /// <summary>The most degrees by which it turns towards the camera when it heads across the view.</summary>
    public float Face { get; init; }

    /// <summary>Degrees by which it is turned on its object: 180 shows a building's door to the camera.</summary>
    public float Turn { get; init; }

    public bool HasOutline { get; init; }
    public ShadowKind Shadow { get; init; }

    /// <summary>The blob's radius as a multiple of the one that the model's width suggests.</summary>
    public float BlobSize { get; init; } = 1;

    public PortraitFraming Portrait { get; init; } = new(Yaw: 20, Pitch: 14, Zoom: 1, Focus: 0.5f);
}
