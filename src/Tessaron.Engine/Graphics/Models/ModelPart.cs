using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Graphics.Models;

/// <summary>
/// Ties its object to a part of the model above it. On waking the object moves to the part's pivot, so that rules can
/// read a muzzle or a chest with no pose evaluated; and turning the object can turn the part.
/// </summary>
public sealed class ModelPart : Component
{
    public required string Part { get; set; }

    /// <summary>Whether the part follows this object's local rotation. Such a part is modelled looking along +z.</summary>
    public bool Turns { get; set; }

    public override IEnumerable<string> FindFaults()
    {
        if (FindAbove<ModelRenderer>()?.Model is not { } model)
            yield return "A model part needs a model renderer above it.";
        else if (model.IndexOfPart(Part) < 0)
            yield return $"The model {model.Name} has no part \"{Part}\".";
    }

    protected override void OnWake()
    {
        if (
            FindAbove<ModelRenderer>() is not { Model: { } model } renderer
            || model.IndexOfPart(Part) is not (>= 0 and var index)
        )
            return;

        var pivot = model.Parts[index].Pivot;
        if (
            Transform.Parent!.Owner.GetComponent<ModelPart>() is { Turns: true } carrier
            && model.IndexOfPart(carrier.Part) is >= 0 and var carried
        )
            Transform.LocalPosition = pivot - model.Parts[carried].Pivot;
        else
            Transform.Position = renderer.Transform.ToWorldPoint(AsShown(pivot, model.Stance));

        if (Turns)
            renderer.Attach(index, Transform);
    }

    // A model that turns to face the camera leans a different way at every heading, so its points stay upright.
    private static Vector3 AsShown(Vector3 point, Stance stance) =>
        Vector3.Transform(point, Matrix4x4.CreateRotationY(float.DegreesToRadians(stance.Turn)))
        + Vector3.UnitZ * (stance.Face == 0 ? stance.Lean * point.Y : 0);

    private T? FindAbove<T>()
        where T : class => Transform.Parent?.Owner.GetComponentInParents<T>();
}
