using Tessaron.Engine.Physics;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Widgets;
using Tessaron.Game.UI.Framework;

namespace Tessaron.Tools.Playing;

public sealed partial class HeadlessGame
{
    // How many seconds a player waits for something to come within reach.
    private const float Patience = 5;

    public static Vector2 PixelOf(Vector3 point) => UiSpace.ToScreen(UiSpace.FromWorld(point));

    /// <summary>The panel of a class, once it is shown.</summary>
    public T Panel<T>(float limit = 30)
        where T : UIBasePanel
    {
        var type = Enum.Parse<UIPanelType>(typeof(T).Name);
        RunUntil(() => UIManager.IsShown(type), limit, $"{type} to show");
        return (T)UIManager.FindPanel(type)!;
    }

    /// <summary>Taps a widget as soon as nothing lies over it, and fails if that never comes.</summary>
    public void Click(Component widget)
    {
        var target = widget.Owner;
        RunUntil(() => UiStage.ObjectAt(UiStage.PixelOf(target)) == target, Patience, $"{target} to be in reach");
        Tap(target);
    }

    /// <summary>Taps a point of the battlefield as soon as no widget lies over it.</summary>
    public void Click(Vector3 point)
    {
        RunUntil(() => UiStage.ObjectAt(PixelOf(point)) is null, Patience, $"the field at {point} to be in reach");
        Tap(PixelOf(point));
    }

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
