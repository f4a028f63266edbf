using System.Runtime.InteropServices;

namespace Tessaron.Engine.Scenes;

/// <summary>
/// A list whose members keep their own places in it, counted from 1 (0: not listed), so that one leaves without a
/// search: it leaves a gap, which is closed up, from the first gap on, before the members are next read whole. A walk
/// by place passes the gaps by, and may leave them until they are many.
/// </summary>
internal abstract class PlacedList<T>
    where T : class
{
    private readonly List<T> members = [];

    // Beside the members rather than on them, so that a walk passes a resting member without reading it.
    private readonly List<bool> resting = [];

    // The first place that was emptied since the list was last closed up; the members before it keep their places.
    private int firstGap = int.MaxValue;

    /// <summary>How many places the list has, the gaps among them.</summary>
    public int Count => members.Count;

    /// <summary>How many of the places are gaps.</summary>
    public int Gaps { get; private set; }

    /// <summary>The member at a place counted from 0, or none where one left since the list was closed up.</summary>
    public T? this[int index] => members[index];

    /// <summary>The places, closed up; a member that leaves while they are walked leaves a gap there.</summary>
    public ReadOnlySpan<T> Members
    {
        get
        {
            CloseGaps();
            return CollectionsMarshal.AsSpan(members);
        }
    }

    public void Add(T member)
    {
        members.Add(member);
        resting.Add(false);
        PlaceOf(member) = members.Count;
    }

    /// <summary>Whether the member at a place counted from 0 asked to be passed over.</summary>
    public bool IsResting(int index) => resting[index];

    /// <summary>Has a listed member passed over, or no longer, while it keeps its place; one not listed is ignored.</summary>
    public void SetResting(T member, bool isResting)
    {
        var place = PlaceOf(member);
        if (place != 0 && place <= members.Count && members[place - 1] == member)
            resting[place - 1] = isResting;
    }

    public void Remove(T member)
    {
        ref var place = ref PlaceOf(member);
        if (place == 0 || place > members.Count || members[place - 1] != member)
            return;
        members[place - 1] = null!;
        resting[place - 1] = false;
        firstGap = Math.Min(firstGap, place - 1);
        place = 0;
        Gaps++;
    }

    public void CloseGaps()
    {
        if (firstGap >= members.Count)
            return;

        var kept = firstGap;
        for (var i = firstGap; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            resting[kept] = resting[i];
            members[kept++] = member;
            PlaceOf(member) = kept;
        }
        members.RemoveRange(kept, members.Count - kept);
        resting.RemoveRange(kept, resting.Count - kept);
        (firstGap, Gaps) = (int.MaxValue, 0);
    }

    /// <summary>Where a member keeps its place in this list.</summary>
    protected abstract ref int PlaceOf(T member);
}
