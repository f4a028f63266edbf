namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds for the mobs of every so many waves, counted from 1.</summary>
[Serializable]
public sealed class WaveIndexDevisorCondition() : Condition(ConditionType.WaveIndexDevisorCondition)
{
    public int devisor = 2;
    public int remainder;

    public override bool CheckCondition(Mob mob) => Remainder(mob.waveIndex + 1, devisor) == remainder;
}
