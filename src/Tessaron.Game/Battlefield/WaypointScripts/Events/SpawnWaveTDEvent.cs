namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob sets off an extra wave.</summary>
[Serializable]
public sealed class SpawnWaveTDEvent() : TDEvent(TDEventType.SpawnWave)
{
    public Wave wave = new();

    /// <summary>The mob stands and summons, and the wave ends if it dies.</summary>
    public bool isMobDependent = true;

    public override void PerformAction(Mob mob)
    {
        if (mob.isMarkedToDeath || !Difficulty.Admits(wave.difficulty))
            return;

        if (!isMobDependent)
            GlobalManager.currentLevelController?.waveController?.SummonIndependentWave(wave, false, mob.waveIndex);
        else if (new IndependentWave(wave, mob.waveIndex, true) is { IsEmpty: false } summoned)
            mob.StartSummoning(summoned);
    }
}
