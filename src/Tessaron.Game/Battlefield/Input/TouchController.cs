/*
 * Turns the touches of each late frame into presses, drags, skill moves and zooms. OnLateFrame
 * refits the camera if the screen's size changed and, once the start delay has passed, picks the
 * mode and runs the handlers in a fixed order. A press lives in pressed and pressedObject from
 * CheckForTouchDown until a release, or a pinch, ends it through ForgetPress. LastPosition carries
 * the last tracked point from one frame to the next, so drags are measured from it.
 */
using System.Collections;

namespace Tessaron.Game.Battlefield.Input;

/// <summary>A level's one touch handler: it decides whom a touch is for, delivers presses, and moves the camera.</summary>
public sealed partial class TouchController : SceneSingleton<TouchController>
{
    /// <summary>Whom the touches of a frame are for.</summary>
    public enum Mode
    {
        World,
        UI,
        Building,
        Skill,
    }

    private const float RayLength = 1000;
    private const string PressMessage = "OnPress";

    /// <summary>Seconds of real time after the start during which touches are ignored.</summary>
    public float startBlockTime = 2;

    private Mode currentMode;
    /// <summary>
    /// The mode in which the press began. CameraMoveEvent reads it, so a drag that starts on a
    /// widget does not begin to pan once it slides onto the world.
    /// </summary>
    private Mode onPressMode;
    private bool isBlocked = true;
    private bool pressed;
    private SceneObject? pressedObject;

    public static Vector2 LastTouchDownPosition { get; private set; }
    public static Vector2 LastPosition { get; private set; }
    public static Vector2 CurrentTouchPosition => Touches.All is [var first, ..] ? first.Position : LastPosition;
    public static bool IsOneFingerPressed =>
        Instance is { } controller && (controller.IsTouchMoving || controller.IsOneTouchStaying);

    public UIBuildingPanel? BuildingPanel => field.Exists() ? field : field = UIManager.GetPanel<UIBuildingPanel>();
    public UISkillsPanel? SkillsPanel => field.Exists() ? field : field = UIManager.GetPanel<UISkillsPanel>();

    public bool IsTouchDown => OnlyTouchPhase == TouchPhase.Began && !pressedObject.Exists();
    /// <summary>
    /// A touch can vanish without its Ended phase being seen, so an empty touch list also counts as
    /// a release. A second finger does not: the count is then 2 and the phase null.
    /// </summary>
    public bool IsTouchReleased => pressed && (OnlyTouchPhase == TouchPhase.Ended || Touches.Count == 0);
    public bool IsTouchMoving => pressed && OnlyTouchPhase == TouchPhase.Moved;
    public bool IsOneTouchStaying => OnlyTouchPhase == TouchPhase.Stationary;

    /// <summary>
    /// Null unless exactly one touch is down, which makes the phase comparisons above false for two
    /// fingers and leaves those to the pinch.
    /// </summary>
    private static TouchPhase? OnlyTouchPhase => Touches.All is [var only] ? only.Phase : null;

    /// <summary>What the main camera sees first at a screen point, among some layers.</summary>
    public static RayHit RaycastScene(Vector2 touchPosition, int layerMask) =>
        Camera.Main is { } main
            ? Colliders.Raycast(main.ScreenPointToRay(touchPosition), RayLength, layerMask)
            : default;

    /// <summary>
    /// The first match wins. A widget under the pointer outranks an active skill, which is how
    /// CheckForMoves comes to rest a skill dragged over it.
    /// </summary>
    public void CheckMode() =>
        currentMode =
            BuildingPanel is { IsShown: true } ? Mode.Building
            : UiInput.HoveredObject is not null ? Mode.UI
            : SkillsPanel is { HasActiveSkillButton: true } ? Mode.Skill
            : Mode.World;

    public void CheckForTouchDown()
    {
        if (!IsTouchDown)
            return;
        LastTouchDownPosition = LastPosition = CurrentTouchPosition;
        pressed = true;
        moving = false;
        pressedObject = RaycastScene(LastPosition, Layers.AllMask).Collider?.Owner;
        DeliverPress(isDown: true);
        onPressMode = currentMode;
    }

    /// <summary>A release goes by this frame's mode, not by the mode of its press.</summary>
    public void CheckForTouchRelease()
    {
        if (!IsTouchReleased)
            return;
        DeliverPress(isDown: false);
        ForgetPress();
    }

    public void CheckForMoves()
    {
        if (!IsTouchMoving)
            return;
        var position = CurrentTouchPosition;
        switch (currentMode)
        {
            case Mode.Skill:
                SkillActiveEvent(true);
                SkillMoveEvent(position);
                break;
            case Mode.UI:
                SkillActiveEvent(false);
                break;
            case Mode.World:
                CameraMoveEvent(position);
                break;
        }
        // Set last, because the handlers above measure from the old point. It also advances below
        // the drag threshold: at 0.05 on a screen 1000 wide, a horizontal drag pans only beyond
        // 50, and the view does not jump to make up that distance.
        LastPosition = position;
    }

    public void WorldPressEvent(bool isDown) => pressedObject?.SendMessage(PressMessage, isDown);

    /// <summary>A skill that is released over a widget is put to rest rather than cast.</summary>
    public void UIPressEvent(bool isDown)
    {
        if (!isDown && SkillsPanel is { HasActiveSkill: true })
            SkillActiveEvent(false);
    }

    public void SkillPressEvent(bool isDown) => SkillsPanel?.OnSkillPressEvent(isDown);

    public void SkillActiveEvent(bool isActive) => SkillsPanel?.OnSkillActiveEvent(isActive);

    public void SkillMoveEvent(Vector2 position)
    {
        if (!position.IsNear(LastPosition))
            SkillsPanel?.OnSkillMoveEvent(position);
    }

    public IEnumerator Delay()
    {
        isBlocked = true;
        if (startBlockTime > 0)
            yield return Utilities.WaitForSeconds(startBlockTime);
        isBlocked = false;
    }

    protected override void OnStart()
    {
        CalculateStartPosition();
        StartRoutine(Delay());
    }

    protected override void OnLateFrame()
    {
        // Stands before the block check, so a resize during the start delay is still fitted.
        if (Screen.Size != fittedScreenSize)
            CalculateStartPosition();
        if (isBlocked)
            return;

        // Must come first, as the handlers below act on currentMode. The wheel comes last and
        // cancels a double tap's zoom.
        CheckMode();
        CheckForTouchDown();
        CheckForTouchRelease();
        CheckForMoves();
        CheckForPinch();
        CheckForDoubleTap();
        UpdateDoubleTapZoom();
        UpdateWheelZoom();
    }

    private void DeliverPress(bool isDown)
    {
        if (currentMode == Mode.Skill)
            SkillPressEvent(isDown);
        else if (currentMode == Mode.UI)
            UIPressEvent(isDown);
        else
            WorldPressEvent(isDown);
    }

    private void ForgetPress()
    {
        // Clearing pressed keeps a finger left over from a pinch from dragging or releasing again.
        pressedObject = null;
        pressed = moving = false;
    }
}
