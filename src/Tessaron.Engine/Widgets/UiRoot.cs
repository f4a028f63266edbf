using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Marks a tree of objects as interface: its widgets are drawn over the world, and its colliders take touches.</summary>
public sealed class UiRoot : Component
{
    public float Width => UiSpace.Size.X;
    public float Height => UiSpace.Size.Y;

    protected override void OnEnable()
    {
        Runtime.Service<UiStage>().Roots.Add(this);
        Runtime.Service<UiInput>();
    }

    protected override void OnDisable() => Runtime.Service<UiStage>().Roots.Remove(this);
}
