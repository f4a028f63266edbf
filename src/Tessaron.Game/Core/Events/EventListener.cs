namespace Tessaron.Game.Core.Events;

/// <summary>Hands a widget's touches to callbacks and, when the widget has a kind, reports them as game events.</summary>
public sealed partial class EventListener : Component
{
    public VoidDelegate? onClick;
    public BoolDelegate? onPress;
    public Vector2Delegate? onDrag;
    public FloatDelegate? onScroll;
    public BoolDelegate? onSelect;

    private bool isNotifying = true;

    public delegate void VoidDelegate();

    public delegate void BoolDelegate(bool state);

    public delegate void Vector2Delegate(Vector2 delta);

    public delegate void FloatDelegate(float delta);

    public Types Type { get; set; }

    /// <summary>The object's listener, which from now on raises no game events.</summary>
    public static EventListener Get(SceneObject anObject)
    {
        var listener = anObject.GetComponent<EventListener>() ?? anObject.AddComponent<EventListener>();
        listener.isNotifying = false;
        return listener;
    }

    /// <summary>The object's listener, which from now on reports clicks and presses under that kind.</summary>
    public static EventListener Get(SceneObject anObject, Types aType)
    {
        var listener = Get(anObject);
        listener.Type = aType;
        listener.isNotifying = true;
        return listener;
    }

    public void Notify(Events anEventType)
    {
        if (isNotifying)
            GameEventManager.Notify(new GUIElementEvent(Type, anEventType));
    }

    // The callback comes first, so that the actions see what the click has done.
    public void OnClick()
    {
        onClick?.Invoke();
        Notify(Events.OnClick);
    }

    public void OnPress(bool isPressed)
    {
        onPress?.Invoke(isPressed);
        Notify(isPressed ? Events.OnPressDown : Events.OnPressUp);
    }

    public void OnDrag(Vector2 aDelta) => onDrag?.Invoke(aDelta);

    public void OnScroll(float aDelta) => onScroll?.Invoke(aDelta);

    public void OnSelect(bool selected) => onSelect?.Invoke(selected);
}
