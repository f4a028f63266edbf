/*
 * Names the kind that an action reports through its Type property, as WaveAction reports Wave.
 */
namespace Tessaron.Game.Core.Actions;

/// <summary>The kinds of game action.</summary>
public enum GameActionTypes
{
    BlockScreen,
    BlockAction,
    MultiAction,
    ShowDialog,
    ShowHint,
    ShowGameHelper,
    ShowUIHelper,
    ShowUIElement,
    Wave,
    BlockConstruction,
    Accrual,
    DisableUIElement,
}
