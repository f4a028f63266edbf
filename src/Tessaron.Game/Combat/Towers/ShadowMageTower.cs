namespace Tessaron.Game.Combat.Towers;

/// <summary>A tower that never aims or fires, and hurts only by its pulse.</summary>
public sealed class ShadowMageTower : BaseTower
{
    protected override void OnStep()
    {
        UpdateBuffs();
        if (!isFrozen)
            DamagePulseUpdate();
    }
}
