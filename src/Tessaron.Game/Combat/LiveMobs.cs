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
