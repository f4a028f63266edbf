namespace Tessaron.Game.Combat;

/// <summary>
/// Walks the level's live mobs from the last to the first. The mob at hand may die and leave the list, and mobs that
/// its death adds are not visited.
/// </summary>
internal struct LiveMobs
{
    private LinkedListNode<Mob>? next;

    public static LiveMobs NewestFirst => new() { next = GlobalManager.currentLevelController?.mobList.Last };

    public Mob Current { get; private set; }

    /// <summary>
    /// Fills the list with the live mobs within a radius of a point, measured along the ground, in the order of this
    /// walk. The grid finds them, so that a splash in a crowd does not look at every mob on the field. Nothing that a
    /// hit brings about takes any other mob out of the list, so a walk of these gives what a walk of all would.
    /// </summary>
    public static void NewestFirstWithin(Vector3 centre, float sqrRadius, List<Mob> found)
    {
        found.Clear();
        if (GlobalManager.currentLevelController is not { } level)
            return;
        level.mobGrid.FindWithin(centre, sqrRadius, found);
        found.Reverse();
    }

    /// <summary>Deals damage that no armour or immunity stops to every mob around a point of the ground.</summary>
    public static void Blast(Vector3 centre, float sqrRadius, float damage)
    {
        foreach (var mob in NewestFirst)
        {
            if (mob.GetSqrPlaneDistanceTo(centre) <= sqrRadius)
                mob.ReceiveDamage(damage);
        }
    }

    public readonly LiveMobs GetEnumerator() => this;

    public bool MoveNext()
    {
        if (next is null)
            return false;

        Current = next.Value;
        next = next.Previous;
        return true;
    }
}
