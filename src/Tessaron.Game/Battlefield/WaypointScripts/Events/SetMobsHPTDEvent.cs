namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob's health becomes a share of its full health.</summary>
[Serializable]
public sealed class SetMobsHPTDEvent() : TDEvent(TDEventType.SetMobsHP)
{
    public float HealthPercentage = 1;

    public override void PerformAction(Mob mob) => mob.HealthPercentage = HealthPercentage;
}
