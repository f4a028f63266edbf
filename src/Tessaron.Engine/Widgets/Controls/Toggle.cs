using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>A value that a click flips, shown by switching between two objects.</summary>
public sealed class Toggle : Component
{
    /// <summary>The toggle whose change is being reported.</summary>
    public static Toggle? Current { get; private set; }

    /// <summary>Runs whenever the value changes, by a click or from code.</summary>
    public CallbackList Changed { get; } = new();

    public SceneObject? WhenOn { get; set; }
    public SceneObject? WhenOff { get; set; }

    /// <summary>Whether this is one choice among its siblings: a click only switches it on, and that switches them off.</summary>
    public bool IsExclusive { get; set; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            // A template's own value is no change.
            if (!IsAwake)
                return;
            Show();
            if (value && IsExclusive)
                SwitchSiblingsOff();
            Report();
        }
    }

    protected override void OnWake() => Show();

    private void OnClick() => Value = IsExclusive || !Value;

    private void Show()
    {
        WhenOn?.SetActive(Value);
        WhenOff?.SetActive(!Value);
    }

    private void SwitchSiblingsOff()
    {
        foreach (var sibling in Transform.Parent is { } parent ? parent.Children.ToArray() : [])
        {
            if (sibling != Transform && sibling.Owner.GetComponent<Toggle>() is { IsExclusive: true } other)
                other.Value = false;
        }
    }

    private void Report()
    {
        (var outer, Current) = (Current, this);
        try
        {
            Changed.Invoke();
        }
        finally
        {
            Current = outer;
        }
    }
}
