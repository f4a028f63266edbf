namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Turns its object while another renderer, that of its effect, is in view.</summary>
public sealed class RotatePSVisible : Spinner
{
    public required Renderer pSRenderer;

    protected override bool IsTurning => pSRenderer.IsVisible;
}
