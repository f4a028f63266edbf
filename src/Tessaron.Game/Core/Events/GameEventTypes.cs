namespace Tessaron.Game.Core.Events;

/// <summary>The kinds of game event. Profiles store their numbers.</summary>
public enum GameEventTypes
{
    GameState,
    Tower,
    PopupWindow,
    GUIElement,
    Wave,
    Player,
    Skill,
    Upgrade,
}
