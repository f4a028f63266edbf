namespace Tessaron.Game.Battlefield.Waves;

// Counting waves, and the mobs of each until it is defeated.
public sealed partial class WaveController
{
    public int WavesSpawned => spawnedWaveList.Count;

    /// <summary>The wave starts still to come, or -1 while an endless wave remains.</summary>
    public int WavesLeft
    {
        get
        {
            var left = 0;
            foreach (var wave in waveList)
            {
                if (wave.repeatInfinitely)
                    return -1;
                left += wave.Count;
            }
            return left;
        }
    }

    public int TotalWavesCount => WavesLeft is >= 0 and var left ? left + WavesSpawned : -1;

    /// <summary>Whether every wave has released its mobs. Extra waves do not count.</summary>
    public bool NoMobsLeft() => waveList.Count == 0 && !IsSpawning;

    public void IncreaseWaveMobsCount(int waveIndex, int count) => Started(waveIndex)?.mobsCount += count;

    /// <summary>Takes mobs off a wave's count; the last of them defeats the wave and pays its bounty.</summary>
    public void DecreaseWaveMobsCount(int waveIndex, int count)
    {
        if (Started(waveIndex) is not { } wave)
            return;
        wave.mobsCount -= count;
        if (wave.mobsCount != 0)
            return;
        Announce(WaveEvent.StateTypes.Defeated, waveIndex);
        GlobalManager.currentLevelController?.gold += wave.bounty;
    }

    private SpawnedWave? Started(int waveIndex) =>
        waveIndex >= 0 && waveIndex < spawnedWaveList.Count ? spawnedWaveList[waveIndex] : null;
}
