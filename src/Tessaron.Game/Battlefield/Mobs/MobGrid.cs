namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>
/// The level's live mobs filed by squares of the ground, so that a search around a point looks only at the mobs that
/// stand near it. A mob is filed anew when it next matters after it moved, and searches give the live list's order.
/// </summary>
public sealed class MobGrid
{
    private const float CellSize = 2;

    // A wider search is cheaper as a walk of the whole list, and is left to the caller.
    private const float MostCellsAcross = 32;

    // Widens every search a little, so that rounding never leaves out a mob on the edge of the circle.
    private const float Slack = 0.01f;

    private static readonly Comparison<Mob> ByJoining = static (a, b) =>
        a.gridPlace.Joined.CompareTo(b.gridPlace.Joined);

    private readonly Dictionary<long, List<Mob>> cells = [];
    private readonly List<Mob> moved = [];
    private long joined;

    /// <summary>
    /// Fills the list with the mobs that may stand within the radius of a point of the ground, and perhaps some more,
    /// in the order in which they joined; false, and nothing, when the circle is too wide for the grid to help.
    /// </summary>
    public bool FindNear(Vector3 centre, float sqrRadius, List<Mob> found)
    {
        found.Clear();
        var radius = MathF.Sqrt(sqrRadius) + Slack;
        if (!(2 * radius < MostCellsAcross * CellSize))
            return false;

        Refile();
        var (fromX, fromZ) = (CellOf(centre.X - radius), CellOf(centre.Z - radius));
        var (toX, toZ) = (CellOf(centre.X + radius), CellOf(centre.Z + radius));
        for (var x = fromX; x <= toX; x++)
        for (var z = fromZ; z <= toZ; z++)
        {
            if (cells.TryGetValue(Key(x, z), out var cell))
                found.AddRange(cell);
        }
        found.Sort(ByJoining);
        return true;
    }

    internal void Enter(Mob mob)
    {
        mob.gridPlace = new(this, ++joined);
        mob.Transform.MoveListener = mob;
        Touch(mob);
    }

    internal void Leave(Mob mob)
    {
        if (mob.gridPlace.Grid != this)
            return;
        TakeOut(mob);
        mob.gridPlace = default;
        if (mob.Transform.MoveListener == mob)
            mob.Transform.MoveListener = null;
    }

    /// <summary>Notes that a mob may have moved; it is filed anew before the next search.</summary>
    internal void Touch(Mob mob)
    {
        ref var place = ref mob.gridPlace;
        if (place.Grid != this || place.IsMoved)
            return;
        place.IsMoved = true;
        moved.Add(mob);
    }

    private static int CellOf(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / CellSize, int.MinValue / 2, int.MaxValue / 2));

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private void Refile()
    {
        // A mob that left meanwhile, or came back and was noted again, has its flag cleared and is passed over.
        foreach (var mob in moved)
        {
            ref var place = ref mob.gridPlace;
            if (place.Grid != this || !place.IsMoved)
                continue;
            place.IsMoved = false;

            var position = mob.Transform.Position;
            var key = Key(CellOf(position.X), CellOf(position.Z));
            if (place.IsFiled && place.Cell == key)
                continue;
            TakeOut(mob);
            var cell = cells.GetOrAdd(key);
            (place.Cell, place.Slot, place.IsFiled) = (key, cell.Count, true);
            cell.Add(mob);
        }
        moved.Clear();
    }

    private void TakeOut(Mob mob)
    {
        ref var place = ref mob.gridPlace;
        if (!place.IsFiled)
            return;
        var cell = cells[place.Cell];
        var last = cell[^1];
        cell[place.Slot] = last;
        last.gridPlace.Slot = place.Slot;
        cell.RemoveAt(cell.Count - 1);
        place.IsFiled = false;
    }
}
