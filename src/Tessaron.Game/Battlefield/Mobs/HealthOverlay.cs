namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>A bar in the world that faces the camera, and shows only while it is neither full nor empty.</summary>
public sealed class HealthOverlay : Component
{
    public Transform? indicator;

    private Transform? mainCamera;

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Owner.SetActive(value);
        }
    } = true;

    public float FillValue
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            IsShown = field is > 0 and < 1;
            Resize();
        }
    }

    public void Resize() => indicator?.LocalScale = indicator.LocalScale with { X = FillValue };

    protected override void OnStart() => mainCamera = Camera.Main?.Transform;

    protected override void OnFrame()
    {
        if (IsShown && mainCamera is not null)
            Transform.Rotation = Rotations.Look(-mainCamera.Forward);
    }
}
