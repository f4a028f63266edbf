namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob wears a resource field and leaves the battle; a boss wrecks the field and walks on.</summary>
[Serializable]
public sealed class MobReachedResourceTDEvent() : TDEvent(TDEventType.MobReachedResource)
{
    public short resourceFieldIndex;

    [NonSerialized]
    public ResourceField? resourceField;

    public override void PerformAction(Mob mob)
    {
        if (resourceField is not null && !mob.isMarkedToDeath)
        {
            if (mob.IsBoss)
            {
                resourceField.RemoveAllLifePoints();
                return;
            }
            resourceField.DecreaseLifePoints();
        }
        mob.ReachGoal();
    }
}
