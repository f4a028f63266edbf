namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Turns its object, if asked only while its renderer is in view.</summary>
public sealed class Rotate : Spinner
{
    public bool dontRotateOffscreen;

    private Renderer? renderer;

    protected override bool IsTurning => !dontRotateOffscreen || renderer?.IsVisible != false;

    protected override void OnWake() => renderer = GetComponent<Renderer>();
}
