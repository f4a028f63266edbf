namespace Tessaron.Game.Combat.Markers;

/// <summary>The kinds of world marker; each name is also that of a template.</summary>
public enum GameHelperTypes
{
    TowerRange,
    TowerMarker,
    TowerPointer,
    SkillRange,
    SwapTarget,
}
