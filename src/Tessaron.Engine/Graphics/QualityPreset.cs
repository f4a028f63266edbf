namespace Tessaron.Engine.Graphics;

/// <summary>What one quality level spends.</summary>
/// <param name="Samples">Samples to a pixel, or 0 for no multisampling.</param>
/// <param name="Resolution">The world's resolution as a share of the window's; the UI is always sharp.</param>
/// <param name="CrowdSize">With more moving models in view than this, they are drawn at crowd detail.</param>
/// <param name="OutlinedCrowdSize">With more moving models in view than this, they lose their outlines.</param>
/// <param name="ParticleShare">The share of particles that is drawn.</param>
public sealed record QualityPreset(
    int Samples,
    float Resolution,
    int CrowdSize,
    int OutlinedCrowdSize,
    float ParticleShare
);
