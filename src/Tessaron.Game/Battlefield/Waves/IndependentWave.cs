namespace Tessaron.Game.Battlefield.Waves;

/// <summary>An extra wave started by a waypoint event; its mobs count towards the wave of the mob that set it off.</summary>
public sealed class IndependentWave
{
    private readonly LinkedList<IndependentSpawnQueue> independentSpawnQueueList = [];

    public IndependentWave(Wave wave, int waveIndex, bool isMobDependent)
    {
        var total = 0;
        foreach (var spawn in wave.Spawns)
        {
            if (!spawn.IsLive)
                continue;
            independentSpawnQueueList.AddLast(new IndependentSpawnQueue(spawn, waveIndex, isMobDependent));
            total += spawn.TotalMobsCount;
        }

        if (!isMobDependent)
            GlobalManager.currentLevelController?.waveController?.IncreaseWaveMobsCount(waveIndex, total);
    }

    public bool IsEmpty => independentSpawnQueueList.Count == 0;

    /// <summary>Takes one step; false when there was nothing left to run.</summary>
    public bool Update()
    {
        if (IsEmpty)
            return false;
        SpawnQueue.UpdateAll(independentSpawnQueueList);
        return true;
    }
}
