namespace Tessaron.Game.Battlefield.Waves;

/// <summary>Releases the mobs of one spawn of a started wave, one at a time.</summary>
public class SpawnQueue(Spawn spawn, int waveIndex)
{
    public readonly int waveIndex = waveIndex;

    private readonly MobTypes[] mobTypesArray = spawn.ExpandMobSet();

    // Copied, because an endless wave changes its spawns for its next start while this queue still runs.
    private readonly float delay = spawn.delay;
    private int repeat = spawn.repeat;

    private float spawnTimer = spawn.delay - spawn.firstDelay;
    private int currentIndex;

    protected static WaveController? Waves => GlobalManager.currentLevelController?.waveController;

    /// <summary>Takes one step of every queue, and drops those that are done.</summary>
    public static void UpdateAll<T>(LinkedList<T> queues)
        where T : SpawnQueue
    {
        for (var node = queues.First; node is not null; )
        {
            var next = node.Next;
            if (!node.Value.Update() && node.List is not null)
                queues.Remove(node);
            node = next;
        }
    }

    public int MobsLeft() => Math.Max(0, repeat * mobTypesArray.Length - currentIndex);

    /// <summary>Takes one step; false when the queue is done.</summary>
    public bool Update()
    {
        spawnTimer += Time.Delta;
        if (spawnTimer < delay)
            return true;
        spawnTimer -= delay;

        if (MobsLeft() == 0)
            return false;
        if (currentIndex >= mobTypesArray.Length)
        {
            repeat--;
            currentIndex = 0;
        }

        if (spawn.waypoint is not { isSealed: false } waypoint)
        {
            OnSealed();
            return false;
        }

        // Counted before it enters, so that a mob turned away at once only takes back its own count.
        OnRelease();
        Release(mobTypesArray[currentIndex++], waypoint);
        return MobsLeft() > 0;
    }

    /// <summary>The waypoint was sealed before the remaining mobs could enter.</summary>
    protected virtual void OnSealed() => Waves?.DecreaseWaveMobsCount(waveIndex, MobsLeft());

    /// <summary>A mob is about to enter.</summary>
    protected virtual void OnRelease() { }

    private void Release(MobTypes type, Waypoint waypoint)
    {
        if (PoolManager.Spawn(type) is not { } mob)
        {
            Waves?.DecreaseWaveMobsCount(waveIndex, 1);
            return;
        }

        // Before the track is chosen, since the spawn's conditions may ask which wave the mob is of.
        mob.waveIndex = waveIndex;
        mob.subtrackIndex = Dice.Rules.Range(0, Track.LaneCount);
        if (waypoint.ChooseTrack(mob) is not { } track)
        {
            ZRKDebug.LogWarning($"The spawn at {waypoint.position} offers no track to {type}");
            mob.RemoveFromScene();
            return;
        }

        mob.EnterTrack(track);
        if (spawn.playSpawnAnimation)
            mob.MakeMeSpawning();
    }
}
