namespace Tessaron.Game.Battlefield.Waves;

/// <summary>A queue of an extra wave. One that depends on a mob may be cut short, so it counts each mob only as it enters.</summary>
public sealed class IndependentSpawnQueue(Spawn spawn, int waveIndex, bool isMobDependent)
    : SpawnQueue(spawn, waveIndex)
{
    protected override void OnSealed()
    {
        if (!isMobDependent)
            base.OnSealed();
    }

    protected override void OnRelease()
    {
        if (isMobDependent)
            Waves?.IncreaseWaveMobsCount(waveIndex, 1);
    }
}
