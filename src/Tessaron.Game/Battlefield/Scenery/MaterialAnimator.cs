namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Changes the material of its object's renderer, which gets a copy of its own for that.</summary>
public abstract class MaterialAnimator : Component
{
    protected Material material = null!;

    protected float Intensity
    {
        get => material.GetFloat(Material.Intensity);
        set => material.SetFloat(Material.Intensity, value);
    }

    public override IEnumerable<string> FindFaults() =>
        GetComponent<Renderer>() is null ? [$"{GetType().Name} needs a renderer on its own object."] : [];

    protected override void OnWake() => material = GetComponent<Renderer>()!.Material;
}
