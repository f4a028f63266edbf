namespace Tessaron.Game.Battlefield.Waves;

/// <summary>A stored run of mobs of one kind.</summary>
[Serializable]
public sealed class SpawnPair(MobTypes mobType, int count)
{
    public MobTypes mobType = mobType;
    public int count = count;
}
