namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob costs lives and walks on.</summary>
[Serializable]
public sealed class RemoveHPTDEvent() : TDEvent(TDEventType.RemoveHP)
{
    public override void PerformAction(Mob mob)
    {
        if (mob.isMarkedToDeath)
            return;
        TakeLives(mob);
        AnnounceHurt();
    }
}
