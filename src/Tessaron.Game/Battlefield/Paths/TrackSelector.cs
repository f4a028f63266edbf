namespace Tessaron.Game.Battlefield.Paths;

/// <summary>A waypoint's choice of track for the mobs that meet its conditions.</summary>
[Serializable]
public sealed class TrackSelector
{
    /// <summary>None stops the mobs for which the conditions hold.</summary>
    [NonSerialized]
    public Track? track;
    public List<Condition> conditionList = [];
    public short trackCode;

    public bool CheckConditions(Mob mob) => Condition.AllHold(conditionList, mob);
}
