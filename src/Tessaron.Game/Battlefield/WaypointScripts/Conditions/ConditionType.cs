/*
 * Each constant is passed by one Condition subclass to the base constructor, which keeps it in the
 * public conditionType field.
 */
namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>The kinds of condition that waypoints test.</summary>
public enum ConditionType
{
    SwimCondition,
    SealCondition,
    ResourceFieldCondition,
    WaveIndexCondition,
    WaveIndexDevisorCondition,
    VisitCounterDevisorCondition,
    RandomCondition,
    BossCondition,
    MobTypeCondition,
    SurvivalTimerCondition,
    FlyCondition,
}
