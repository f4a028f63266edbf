namespace Tessaron.Game.Battlefield.Waves;

/// <summary>A level's wave scheduler: starts each wave when it is due or called, and runs its spawn queues.</summary>
public sealed partial class WaveController
{
    /// <summary>One per started wave; a mob's wave index is a place in this list.</summary>
    public readonly List<SpawnedWave> spawnedWaveList = [];
    public bool paused;

    // In reverse play order, so that the next wave comes off the end.
    private readonly List<Wave> waveList;
    private readonly LinkedList<SpawnQueue> spawnQueueList = [];
    private readonly LinkedList<IndependentWave> independentWavesList = [];
    private float waveTimer;
    private float callNextWaveDelayTimer;

    /// <summary>Takes the list over and changes it in place.</summary>
    public WaveController(List<Wave> waves, bool isPaused)
    {
        waveList = waves;
        paused = isPaused;
        waveList.RemoveAll(wave => !Difficulty.Admits(wave.difficulty));
        waveList.Reverse();
    }

    private Wave? NextWave => waveList.Count > 0 ? waveList[^1] : null;

    private bool IsSpawning => spawnQueueList.Count > 0;

    public void Update()
    {
        callNextWaveDelayTimer -= Time.Delta;
        if (!paused && !IsSpawning)
        {
            waveTimer += Time.Delta;
            RemoveEmptyWaves();
            if (NextWave?.delay <= waveTimer)
                PickNextWave();
        }

        if (IsSpawning)
        {
            SpawnQueue.UpdateAll(spawnQueueList);
            if (!IsSpawning)
                Announce(WaveEvent.StateTypes.WaveFinishedSpawning, WavesSpawned - 1);
        }

        for (var node = independentWavesList.First; node is not null; )
        {
            var next = node.Next;
            if (!node.Value.Update())
                independentWavesList.Remove(node);
            node = next;
        }
    }

    public void SummonIndependentWave(Wave wave, bool isMobDependent, int waveIndex)
    {
        if (!Difficulty.Admits(wave.difficulty))
            return;
        var extra = new IndependentWave(wave, waveIndex, isMobDependent);
        if (!extra.IsEmpty)
            independentWavesList.AddLast(extra);
    }

    /// <summary>Ends the endless repetition of every remaining wave, or of the next one only.</summary>
    public void UncheckInfiniteWaveSpawn(bool uncheckAll)
    {
        foreach (var wave in waveList)
        {
            if (uncheckAll || wave == NextWave)
                wave.repeatInfinitely = false;
        }
        DropUsedUpWaves();
    }

    /// <summary>Cancels the waves to come and, if asked, the mobs that the running wave has yet to release.</summary>
    public void RemoveAllWaves(bool stopCurrent)
    {
        waveList.Clear();
        while (stopCurrent && spawnQueueList.First is { Value: var queue })
        {
            spawnQueueList.RemoveFirst();
            DecreaseWaveMobsCount(queue.waveIndex, queue.MobsLeft());
        }
    }

    private static void Announce(WaveEvent.StateTypes state, int waveIndex) =>
        GameEventManager.Notify(new WaveEvent(state, waveIndex));

    private void PickNextWave()
    {
        GlobalManager.currentLevelController?.isStarted = true;
        DropUsedUpWaves();
        if (NextWave is not { } wave)
            return;

        callNextWaveDelayTimer = ConstantManager.GetNextWaveDelay();
        AudioController.PlayWaveStartsSound();
        waveTimer = 0;

        var total = 0;
        foreach (var spawn in wave.Spawns)
        {
            if (spawn.IsLive)
            {
                spawnQueueList.AddLast(new SpawnQueue(spawn, WavesSpawned));
                total += spawn.TotalMobsCount;
            }
            if (wave.repeatInfinitely)
                spawn.Escalate();
        }
        spawnedWaveList.Add(new SpawnedWave(total, wave.bounty));

        wave.Count--;
        DropUsedUpWaves();
        Announce(WaveEvent.StateTypes.BeginSpawning, WavesSpawned - 1);
    }

    private void DropUsedUpWaves()
    {
        while (NextWave is { IsUsedUp: true })
            waveList.RemoveAt(waveList.Count - 1);
    }

    private void RemoveEmptyWaves()
    {
        for (var i = waveList.Count - 1; i >= 0; i--)
        {
            if (waveList[i].HasOnlyDeadSpawns)
                waveList.RemoveAt(i);
        }
    }
}
