namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds for the mobs of one wave, counted from 1.</summary>
[Serializable]
public sealed class WaveIndexCondition() : Condition(ConditionType.WaveIndexCondition)
{
    public int waveIndex;

    public override bool CheckCondition(Mob mob) => mob.waveIndex + 1 == waveIndex;
}
