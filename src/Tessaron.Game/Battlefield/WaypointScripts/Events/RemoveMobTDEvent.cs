namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob vanishes into its pool.</summary>
[Serializable]
public sealed class RemoveMobTDEvent() : TDEvent(TDEventType.RemoveMob)
{
    public override void PerformAction(Mob mob) => mob.RemoveFromScene();
}
