namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Turns its object while a particle system is in view.</summary>
public sealed class RotatePSVisible : Spinner
{
    public required ParticleSystem pSRenderer;

    protected override bool IsTurning => pSRenderer.IsVisible;
}
