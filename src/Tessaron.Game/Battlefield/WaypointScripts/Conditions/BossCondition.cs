namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds for bosses, or for all other mobs.</summary>
[Serializable]
public sealed class BossCondition() : Condition(ConditionType.BossCondition)
{
    public bool isBoss = true;

    // Unread, but a member of the stored format.
    public short resourceFieldIndex;

    public override bool CheckCondition(Mob mob) => mob.IsBoss == isBoss;
}
