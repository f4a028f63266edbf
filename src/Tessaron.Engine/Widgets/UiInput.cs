using Tessaron.Engine.Audio;
using Tessaron.Engine.Input;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>
/// Routes the pointer to the interface. The object under it is sent OnHover(bool), OnPress(bool), OnSelect(bool),
/// OnDrag(Vector2), OnScroll(float) and OnClick() by name, and a drag or the wheel moves the scroll view around it.
/// </summary>
public sealed class UiInput : RuntimeService
{
    // How far a touch travels, in units of the plane, before it is a drag.
    private const float DragThreshold = 10;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? selected;
    private ScrollView? dragged;
    private Action<AudioClip>? soundPlayer;
    private Vector2 pressPoint;
    private Vector2 point;
    private int? touchId;
    private bool isDragging;

    /// <summary>The object under the mouse or the finger, in this frame.</summary>
    public static SceneObject? HoveredObject => Instance.hovered is { IsDestroyed: false } hovered ? hovered : null;

    /// <summary>Plays the sounds of buttons. The game sets it, since only it knows whether sound is wanted.</summary>
    public static Action<AudioClip>? SoundPlayer
    {
        get => Instance.soundPlayer;
        set => Instance.soundPlayer = value;
    }

    /// <summary>Where on the plane the touch that is being followed is.</summary>
    internal static Vector2 Point => Instance.point;

    private static UiInput Instance => Runtime.Service<UiInput>();

    protected internal override void OnInput()
    {
        var touch = FollowedTouch();
        if (touch?.Phase == TouchPhase.Began)
            UiStage.Refresh();
        Hover((touch?.Position ?? Touches.Pointer) is { } pixel ? UiStage.ObjectAt(pixel) : null);
        if (touch is { } current)
            Follow(current);
        if (Touches.Wheel != 0 && HoveredObject is { } target)
        {
            Send(target, "OnScroll", Touches.Wheel);
            (target.GetComponent<ScrollBar>()?.View ?? target.GetComponentInParents<ScrollView>())?.Turn(Touches.Wheel);
        }
    }

    private static void Send(SceneObject? target, string message, object? value = null)
    {
        if (target.Exists() && target.GetComponent<Button>() is not { IsEnabled: false })
            target.SendMessage(message, value);
    }

    // One touch at a time works the interface: the first to go down.
    private Touch? FollowedTouch()
    {
        foreach (var touch in Touches.All)
        {
            if (touchId is null ? touch.Phase == TouchPhase.Began : touch.Id == touchId)
                return touch;
        }
        touchId = null;
        return null;
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        (var left, hovered) = (hovered, target);
        Send(left, "OnHover", false);
        Send(target, "OnHover", true);
    }

    private void Follow(Touch touch)
    {
        (var from, point) = (point, UiSpace.FromScreen(touch.Position));
        if (touch.Phase == TouchPhase.Began)
            Press(touch.Id);
        else if (point != from && pressed.Exists())
            Drag(pressed, point - from);
        if (touch.IsOver)
            Release(mayClick: touch.Phase == TouchPhase.Ended);
    }

    private void Press(int id)
    {
        (touchId, pressed, pressPoint, isDragging) = (id, hovered, point, false);
        pressed?.GetComponentInParents<ScrollView>()?.Hold();
        Send(pressed, "OnPress", true);
        if (selected == pressed)
            return;
        (var left, selected) = (selected, pressed);
        Send(left, "OnSelect", false);
        Send(selected, "OnSelect", true);
    }

    private void Drag(SceneObject target, Vector2 delta)
    {
        if (!isDragging)
        {
            if (Vector2.Distance(point, pressPoint) < DragThreshold)
                return;
            (isDragging, delta) = (true, point - pressPoint);
            if (
                target.GetComponent<ScrollBar>() is null
                && target.GetComponentInParents<ScrollView>() is { CanScroll: true } view
            )
                (dragged = view).BeginDrag();
        }
        Send(target, "OnDrag", delta);
        dragged?.Drag(delta);
    }

    private void Release(bool mayClick)
    {
        var (target, view) = (pressed, dragged);
        (touchId, pressed, dragged) = (null, null, null);
        if (view.Exists())
            view.EndDrag();
        Send(target, "OnPress", false);
        if (mayClick && view is null && target == hovered)
            Send(target, "OnClick");
    }
}
