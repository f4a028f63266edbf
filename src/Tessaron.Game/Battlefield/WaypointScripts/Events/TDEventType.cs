/*
 * Tags that TDEvent subclasses hand to the base constructor, which stores them in eventType.
 */
namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The kinds of waypoint event.</summary>
public enum TDEventType
{
    MobReachedGoal,
    RemoveMob,
    MobReachedResource,
    SpawnWave,
    Teleport,
    ConsiderMobKilled,
    RemoveHP,
    SetMobsHP,
}
