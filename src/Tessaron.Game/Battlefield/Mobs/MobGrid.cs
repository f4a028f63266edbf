using System.Runtime.InteropServices;

namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>
/// The level's live mobs filed by squares of the ground, with where they stand, so that a search around a point never
/// touches the mobs away from it. A mob is filed anew when it next matters after it moved, and searches give the live
/// list's order.
/// </summary>
public sealed class MobGrid(LinkedList<Mob> live)
{
    private const float CellSize = 2;

    // A wider search is cheaper as a walk of the whole live list.
    private const float MostCellsAcross = 32;

    // Widens every search a little, so that rounding never leaves out a mob on the edge of the circle.
    private const float Slack = 0.01f;

    // Squares are made ahead for about a field's worth of ground, as a mob that first walks into one would
    // otherwise make garbage in a frame where nothing else happens.
    private const int SquaresAhead = 512;
    private const int MobsPerSquare = 4;

    // A square holds when each of its mobs joined as well, so that a search puts what it found in order by numbers
    // alone, without reading the mobs themselves.
    private readonly Dictionary<long, List<(Mob Mob, Vector3 Position, long Joined)>> cells = new(SquaresAhead);
    private readonly Stack<List<(Mob Mob, Vector3 Position, long Joined)>> spareCells = SpareCells();
    private readonly List<long> foundJoined = [];

    // The mobs that moved since the last refiling, each with where it stands now and where it was filed when it was
    // noted. Refiling reads these alone, not the mobs, whose memory has gone cold by then.
    private readonly List<Moved> moved = [];
    private long joined;
    private long refilings = 1;

    /// <summary>Scratch space for a mob's search around itself; one search is done with it before the next begins.</summary>
    internal List<Mob> Around { get; } = [];

    /// <summary>
    /// Fills the list with the mobs within a radius of a point, measured along the ground as
    /// <see cref="Mob.GetSqrPlaneDistanceTo"/> does, in the order in which they joined.
    /// </summary>
    public void FindWithin(Vector3 centre, float sqrRadius, List<Mob> found)
    {
        found.Clear();
        var radius = MathF.Sqrt(sqrRadius) + Slack;
        if (!(2 * radius < MostCellsAcross * CellSize))
        {
            for (var node = live.First; node is not null; node = node.Next)
            {
                if (Mob.SqrPlaneDistance(node.Value.Transform.Position, centre) <= sqrRadius)
                    found.Add(node.Value);
            }
            return;
        }

        foundJoined.Clear();
        Refile();
        var (fromX, fromZ) = (CellOf(centre.X - radius), CellOf(centre.Z - radius));
        var (toX, toZ) = (CellOf(centre.X + radius), CellOf(centre.Z + radius));
        for (var x = fromX; x <= toX; x++)
        for (var z = fromZ; z <= toZ; z++)
        {
            if (!cells.TryGetValue(Key(x, z), out var cell))
                continue;
            foreach (var (mob, position, joinedAt) in cell)
            {
                if (Mob.SqrPlaneDistance(position, centre) <= sqrRadius)
                {
                    found.Add(mob);
                    foundJoined.Add(joinedAt);
                }
            }
        }
        CollectionsMarshal.AsSpan(foundJoined).Sort(CollectionsMarshal.AsSpan(found));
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
        if (mob.gridPlace.MovedIn == refilings)
            CollectionsMarshal.AsSpan(moved)[mob.gridPlace.MovedSlot].Mob = null;
        mob.gridPlace = default;
        if (mob.Transform.MoveListener == mob)
            mob.Transform.MoveListener = null;
    }

    /// <summary>
    /// Notes that a mob may have moved, and where it stands now; it is filed anew before the next search. Reading the
    /// place also has the transform tell of the next move of a parent, so that what was noted stays true.
    /// </summary>
    internal void Touch(Mob mob)
    {
        ref var place = ref mob.gridPlace;
        if (place.Grid != this)
            return;
        var position = mob.Transform.Position;
        if (place.MovedIn == refilings)
        {
            CollectionsMarshal.AsSpan(moved)[place.MovedSlot].Position = position;
            return;
        }
        (place.MovedIn, place.MovedSlot) = (refilings, moved.Count);
        moved.Add(new(mob, position, place.Cell, place.Key, place.Slot));
    }

    private static Stack<List<(Mob Mob, Vector3 Position, long Joined)>> SpareCells()
    {
        var spares = new Stack<List<(Mob Mob, Vector3 Position, long Joined)>>(SquaresAhead);
        for (var i = 0; i < SquaresAhead; i++)
            spares.Push(new(MobsPerSquare));
        return spares;
    }

    private static int CellOf(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / CellSize, int.MinValue / 2, int.MaxValue / 2));

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private void Refile()
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(moved))
        {
            // A mob that left meanwhile was struck off; one that came back was noted again further on.
            if (entry.Mob is not { } mob)
                continue;

            // Most mobs stay in their square, where they still hold the slot that they held when noted.
            var key = Key(CellOf(entry.Position.X), CellOf(entry.Position.Z));
            if (entry.Cell is { } noted && entry.Key == key && entry.Slot < noted.Count)
            {
                ref var filed = ref CollectionsMarshal.AsSpan(noted)[entry.Slot];
                if (filed.Mob == mob)
                {
                    filed.Position = entry.Position;
                    continue;
                }
            }

            ref var place = ref mob.gridPlace;
            if (place.Cell is { } cell && place.Key == key)
            {
                CollectionsMarshal.AsSpan(cell)[place.Slot].Position = entry.Position;
                continue;
            }
            TakeOut(mob);
            if (!cells.TryGetValue(key, out cell))
                cells[key] = cell = spareCells.TryPop(out var spare) ? spare : [];
            (place.Cell, place.Key, place.Slot) = (cell, key, cell.Count);
            cell.Add((mob, entry.Position, place.Joined));
        }
        moved.Clear();
        refilings++;
    }

    private void TakeOut(Mob mob)
    {
        ref var place = ref mob.gridPlace;
        if (place.Cell is not { } cell)
            return;
        var last = cell[^1];
        cell[place.Slot] = last;
        last.Mob.gridPlace.Slot = place.Slot;
        cell.RemoveAt(cell.Count - 1);
        place.Cell = null;

        // A crowd packs a square's list far past its first size. Handed back once the crowd has walked on, the grown
        // list serves the square that the crowd enters next, where a fresh one would grow again in a quiet frame.
        if (cell.Count == 0 && cells.Remove(place.Key))
            spareCells.Push(cell);
    }

    private record struct Moved(
        Mob? Mob,
        Vector3 Position,
        List<(Mob Mob, Vector3 Position, long Joined)>? Cell,
        long Key,
        int Slot
    );
}
