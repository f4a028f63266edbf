/*
 * Carries the opening or closing of one window as a GameEvent, matched by window and direction
 * together.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>A window has opened or closed.</summary>
[Serializable]
public sealed class PopupWindowEvent : GameEvent
{
    public WindowTypes windowType;
    public bool isOpen = true;

    /// <summary>
    /// The initializer still runs, so this makes an event for an open BuildingMenu.
    /// </summary>
    public PopupWindowEvent() { }

    public PopupWindowEvent(WindowTypes aWindowType, bool isOpen)
    {
        windowType = aWindowType;
        this.isOpen = isOpen;
    }

    public enum WindowTypes
    {
        BuildingMenu,
        TutorialDialog,
        TutorialHint,
        UpgradeScreenPanel,
        SkillUpgradeWindow,
        TowerUpgradeWindow,
        PauseWindow,
    }

    public override GameEventTypes Type => GameEventTypes.PopupWindow;

    /// <summary>
    /// The opening of PauseWindow does not equal its closing, nor the opening of another window.
    /// </summary>
    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is PopupWindowEvent other && windowType == other.windowType && isOpen == other.isOpen;

    public override string ToString() => $"{base.ToString()} IsOpen={isOpen} WindowType={windowType}";
}
