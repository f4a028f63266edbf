using Tessaron.Engine.Physics;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Widgets;

namespace Tessaron.Tools.Playing;

public sealed partial class HeadlessGame
{
    /// <summary>Presses and releases at a pixel.</summary>
    public void Tap(Vector2 pixel)
    {
        Runtime.Input.Press(pixel);
        Runtime.Input.Release(pixel);
        Frames(3);
    }

    /// <summary>Taps where a widget is. Whatever lies over it gets the touch, as it would get the player's.</summary>
    public void Tap(SceneObject widget) => Tap(UiStage.PixelOf(widget));

    public void Tap(Component widget) => Tap(widget.Owner);

    /// <summary>Taps the active object of a name inside another.</summary>
    public void Tap(Component within, string name) =>
        Tap(
            within.Owner.GetComponentsInChildren<BoxCollider>().Find(collider => collider.Owner.Name == name)
                ?? throw new PlayException($"There is no \"{name}\" to tap in {within.Owner}.")
        );

    public void PressBack()
    {
        Runtime.Input.Back();
        Frames(2);
    }
}
