namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>A stored test that a waypoint makes of an arriving mob, or of the level.</summary>
[Serializable]
public abstract class Condition(ConditionType conditionType)
{
    public ConditionType conditionType = conditionType;

    /// <summary>Tests in order and stops at the first failure, so later conditions draw no random numbers.</summary>
    public static bool AllHold(List<Condition>? conditions, Mob mob)
    {
        for (var i = 0; i < conditions?.Count; i++)
        {
            if (!conditions[i].CheckCondition(mob))
                return false;
        }
        return true;
    }

    public abstract bool CheckCondition(Mob mob);

    protected static int Remainder(int value, int devisor) => devisor == 0 ? value : value % devisor;
}
