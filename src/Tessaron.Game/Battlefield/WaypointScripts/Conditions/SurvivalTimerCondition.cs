namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds once the survival timer has run out, or until then; never in a level without one.</summary>
[Serializable]
public sealed class SurvivalTimerCondition() : Condition(ConditionType.SurvivalTimerCondition)
{
    public bool hasRunOut = true;

    public override bool CheckCondition(Mob mob) =>
        GlobalManager.currentLevelController?.winController is { survival: true } rules
        && (rules.survivalTimer <= 0) == hasRunOut;
}
