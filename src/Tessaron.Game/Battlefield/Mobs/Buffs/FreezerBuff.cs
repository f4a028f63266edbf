/*
 * Counts time on one mob and, when the interval has passed, freezes up to `numberOfTargets` towers
 * of the current level. `Update` runs the timer and `FreezeSome` draws the towers, reporting
 * whether it tried one.
 */
namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Makes its mob freeze randomly chosen towers at intervals.</summary>
public sealed class FreezerBuff(int numberOfTargets, float interval, EffectTypes effectType) : Buff
{
    /// <summary>Seconds until the first freeze, whatever the interval.</summary>
    public const float START_DELAY = 10;

    private const float RetryDelay = 0.5f;

    public int numberOfTargets = numberOfTargets;
    public float interval = interval;
    public EffectTypes effectType = effectType;
    private readonly List<BaseTower> towerList = [];
    /// <summary>
    /// With an interval of 15 this starts at 5, with one of 4 at -6; either way 10 seconds pass
    /// before it reaches the interval.
    /// </summary>
    private float timeSinceLastFreeze = interval - START_DELAY;

    public FreezerBuff(Freezer ability)
        : this(ability.numberOfTargets, ability.interval, ability.effectType) { }

    public override BuffTypes Type => BuffTypes.Freezer;

    public override void Apply() { }

    public override void Free() { }

    public override void Update()
    {
        // While there are no towers the timer runs on, so a freeze comes as soon as one stands. If
        // no tower could be tried, only half a second is taken off before the next attempt.
        if (timeSinceLastFreeze > interval && GlobalManager.currentLevelController?.towerList is { Count: > 0 } towers)
            timeSinceLastFreeze = FreezeSome(towers) ? 0 : timeSinceLastFreeze - RetryDelay;
        timeSinceLastFreeze += Time.Delta;
    }

    private bool FreezeSome(LinkedList<BaseTower> towers)
    {
        towerList.Clear();
        // A copy can be indexed, and can lose frozen towers without touching the level's list.
        towerList.AddRange(towers);
        var attempts = 0;
        while (towerList.Count > 0 && attempts < numberOfTargets)
        {
            var index = Dice.Rules.Range(0, towerList.Count);
            if (towerList[index].isFrozen)
            {
                towerList.RemoveAt(index);
                continue;
            }

            // A tower that is still protected shrugs this off, and counts all the same.
            towerList[index].Freeze(effectType);
            attempts++;
        }
        return attempts > 0;
    }
}
