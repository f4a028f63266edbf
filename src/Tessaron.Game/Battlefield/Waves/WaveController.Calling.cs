namespace Tessaron.Game.Battlefield.Waves;

// Calling the next wave early, and the bonus that it pays.
public sealed partial class WaveController
{
    public bool CanPickNextWave()
    {
        DropUsedUpWaves();
        return NextWave is not null && !IsSpawning;
    }

    /// <summary>Whether the wave button is offered: a wave can start, and the last one did not start just now.</summary>
    public bool CanPickNextWavePlusTimer() => CanPickNextWave() && callNextWaveDelayTimer <= 0;

    /// <summary>Starts the next wave now and gives the bonus earned, or -1 when no wave can start.</summary>
    public int SummonNextWave()
    {
        if (!CanPickNextWave())
            return -1;

        paused = false;
        var fullBonus = WavesSpawned == 0 ? 0 : GlobalManager.currentLevelController?.waveBonus ?? 0;
        var bonus = (int)(WaveBonusCoefficient() * fullBonus);
        PickNextWave();
        return bonus;
    }

    /// <summary>The share of the bonus that a call would pay now: all of it for a while, then less and less.</summary>
    public float WaveBonusCoefficient()
    {
        if (NextWave is not { delay: > 0 and var delay } || waveTimer >= delay)
            return 0;
        var grace = ConstantManager.GetNextWaveDelay();
        return waveTimer == 0 || waveTimer <= grace ? 1 : 1 - (waveTimer - grace) / (delay - grace);
    }

    /// <summary>Whole seconds until the next wave starts by itself, or -1 when no wave can start.</summary>
    public int TimeToNextWave() => CanPickNextWave() ? (int)Math.Max(0, NextWave!.delay - waveTimer) : -1;
}
