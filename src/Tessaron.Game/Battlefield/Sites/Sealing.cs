/*
 * Setting State seals or reopens the listed waypoints, swaps the runes and, on sealing, lights the
 * rune and drops a fireball on it. Spawn queues check the waypoint's flag before each release, so
 * mobs stop entering there. While sealed, each frame kills the mobs within the guard radius.
 */
namespace Tessaron.Game.Battlefield.Sites;

/// <summary>A rune that, once bought, closes spawn waypoints and kills the mobs that come near it.</summary>
public sealed class Sealing : StateConstruction
{
    private const float GuardRadius = 1;
    private const float ShortestDeathDelay = 0.1f;
    private const float LongestDeathDelay = 2;
    private const float FireballFlightTime = 0.5f;

    public readonly List<Waypoint> waypointList = [];
    public ParticleSystem? activeRune;
    public SceneObject? inactiveRune;

    public override ConstructionTypes ConstructionType => ConstructionTypes.Sealing;

    /// <summary>Whether it is sealed.</summary>
    public override bool State
    {
        get => base.State;
        set
        {
            // Setting the same state again must not throw another fireball.
            if (base.State == value)
                return;
            base.State = value;
            foreach (var waypoint in waypointList)
                waypoint.isSealed = value;

            inactiveRune?.SetActive(!value);
            activeRune?.Stop();
            activeRune?.Clear();
            activeRune?.Owner.SetActive(value);
            if (value)
                Ignite();
        }
    }

    protected override void OnFrame()
    {
        if (!State)
            return;
        for (var node = GlobalManager.currentLevelController?.mobList.First; node is not null; )
        {
            // Dying takes the mob off the list.
            var mob = node.Value;
            // The next node is read before the kill, because a node removed from a linked list
            // loses its link.
            node = node.Next;
            if (mob.IsWithin(GuardRadius, Transform.Position))
                mob.Die(giveLoot: false, Dice.Rules.Range(ShortestDeathDelay, LongestDeathDelay));
        }
    }

    private void Ignite()
    {
        activeRune?.Play();
        var position = Transform.Position;
        // Straight above the rune at the camera's starting height, so that the fireball comes down
        // vertically.
        var sky = position with { Y = TouchController.CameraStartPosition.Y };
        PoolManager
            .Spawn(EffectTypes.RedFireball)
            ?.Throw(sky, position, FireballFlightTime, 0, EffectTypes.RedFlameSplash);
    }
}
