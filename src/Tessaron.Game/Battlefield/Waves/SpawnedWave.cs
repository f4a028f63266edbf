namespace Tessaron.Game.Battlefield.Waves;

/// <summary>A wave that has started: how many of its mobs live or are still to come, and what beating them pays.</summary>
public sealed class SpawnedWave(int mobsCount, int bounty)
{
    public int mobsCount = mobsCount;
    public int bounty = bounty;
}
