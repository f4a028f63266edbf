using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>A component that has a say in where and how its object, and all below it, appear.</summary>
public abstract class UiElement : Component
{
    /// <summary>Moves or sizes the object. It runs every frame, parents first, before anything is placed.</summary>
    internal virtual void Arrange() { }

    /// <summary>Changes what the object and its descendants inherit.</summary>
    internal virtual void Pass(ref Placement placement) { }
}
