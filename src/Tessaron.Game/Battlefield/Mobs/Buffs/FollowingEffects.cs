namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Starts and ends the effects that stay with a mob for as long as some state lasts.</summary>
internal static class FollowingEffects
{
    public static Effect? Start(EffectTypes type, Transform target)
    {
        var effect = PoolManager.Spawn(type);
        effect?.Attach(target);
        return effect;
    }

    /// <summary>Forgets the effect too, since it goes back to its pool and on to somebody else.</summary>
    public static void Stop(ref Effect? effect)
    {
        effect?.Stop();
        effect = null;
    }
}
