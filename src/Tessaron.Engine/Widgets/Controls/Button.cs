/*
 * Turns pointer state into a button's look and its click reports. Changes of hover, press and
 * enabled state pick a sprite at once through ShowState, while OnFrame eases scale and brightness
 * towards goals chosen from the same state. Pass then multiplies those eased values into the
 * placement, so the object's own transform is left as it is. OnClick plays the sound before it
 * runs the Clicked callbacks.
 */
using Tessaron.Engine.Audio;
using Tessaron.Engine.Physics;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Widgets;

/// <summary>Makes an object with a collider answer the pointer: it lights up, squashes, sounds and reports clicks.</summary>
public sealed class Button : UiElement
{
    private const float EasingPerSecond = 28;

    /// <summary>
    /// Null until it is set or a special sprite is first shown; ShowState then stores what the face
    /// showed at rest.
    /// </summary>
    private string? normalSprite;
    private bool isHovered;
    private bool isPressed;
    private float scale = 1;
    private float brightness = 1;

    public CallbackList Clicked { get; } = new();

    /// <summary>The sprite that shows the state; without one it is the sprite on this object.</summary>
    public Sprite? Face
    {
        get => field ?? Owner?.GetComponent<Sprite>();
        set;
    }

    /// <summary>The face's sprite at rest. Until it is set, that is whatever the face shows.</summary>
    public string? NormalSprite
    {
        get => normalSprite ?? Face?.SpriteName;
        set => Change(ref normalSprite, value);
    }

    public string? HoverSprite
    {
        get;
        set => Change(ref field, value);
    }

    public string? PressedSprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Without one, a disabled button loses its colours.</summary>
    public string? DisabledSprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A disabled button still catches touches, but its object is sent nothing. Enabling switches the collider on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            // Disabling drops a press under way, and enabling again does not bring it back.
            isPressed &= value;
            if (value && Owner?.GetComponent<BoxCollider>() is { } collider)
                collider.Enabled = true;
            ShowState();
        }
    } = true;

    public AudioClip? Sound { get; set; }
    public float HoverScale { get; set; } = 1.03f;
    public float PressedScale { get; set; } = 0.94f;
    public float HoverBrightness { get; set; } = 1.1f;
    public float PressedBrightness { get; set; } = 0.9f;

    public override IEnumerable<string> FindFaults() =>
        GetComponent<BoxCollider>() is null
            ? ["A button needs a BoxCollider on its object."]
            : Face?.FaultsOfNames(normalSprite, HoverSprite, PressedSprite, DisabledSprite) ?? [];

    internal override void Pass(ref Placement placement)
    {
        placement.Brightness *= brightness;
        placement.IsGray |= !IsEnabled && DisabledSprite is null;
        if (scale == 1)
            return;
        // The widget's centre is taken through the flat matrix so that the button squashes about
        // its middle, wherever its pivot lies.
        var center = Vector2.Transform(GetComponent<Widget>()?.Area.Center ?? Vector2.Zero, Transform.FlatMatrix());
        placement.Distortion = Matrix3x2.CreateScale(scale, center) * placement.Distortion;
    }

    protected override void OnEnable() => ShowState();

    /// <summary>
    /// Resets without easing, so a button that is shown again starts at rest.
    /// </summary>
    protected override void OnDisable() => (isHovered, isPressed, scale, brightness) = (false, false, 1, 1);

    protected override void OnFrame()
    {
        var isOver = IsEnabled && UiInput.HoveredObject == Owner;
        if (isOver != isHovered)
        {
            isHovered = isOver;
            ShowState();
        }
        scale = Ease(
            scale,
            !isOver ? 1
                : isPressed ? PressedScale
                : HoverScale
        );
        brightness = Ease(
            brightness,
            !isOver ? 1
                : isPressed ? PressedBrightness
                : HoverBrightness
        );
    }

    /// <summary>
    /// Closes the same share of the gap per unit of time at any frame rate: over 1/60 s,
    /// exp(-28/60) leaves about 63% of it, so 1 moves to about 1.011 on the way to 1.03. The snap
    /// lets scale reach exactly 1, which Pass tests for.
    /// </summary>
    private static float Ease(float value, float goal) =>
        MathF.Abs(value - goal) < 1e-3f ? goal : float.Lerp(goal, value, MathF.Exp(-EasingPerSecond * Time.RealDelta));

    private void OnPress(bool isDown)
    {
        isPressed = isDown;
        ShowState();
    }

    private void OnClick()
    {
        if (Sound is not null)
            UiInput.SoundPlayer?.Invoke(Sound);
        Clicked.Invoke();
    }

    private void Change(ref string? sprite, string? name)
    {
        sprite = name;
        ShowState();
    }

    private void ShowState()
    {
        if (!IsAwake || Face is not { } face)
            return;
        // A press shows only while the pointer is over the button. A null here, as when
        // PressedSprite is not set, falls back to the normal sprite, not to HoverSprite.
        var special =
            !IsEnabled ? DisabledSprite
            : !isHovered ? null
            : isPressed ? PressedSprite
            : HoverSprite;
        // Must come before the face is overwritten, or NormalSprite would read the special sprite
        // back as the one at rest.
        if (special is not null)
            normalSprite ??= face.SpriteName;
        face.SpriteName = special ?? NormalSprite;
    }
}
