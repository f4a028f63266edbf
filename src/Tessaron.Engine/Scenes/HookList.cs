using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaron.Engine.Scenes;

/// <summary>A component's place in each list of repeating hooks, counted from 1; 0 means not listed.</summary>
[InlineArray(3)]
internal struct HookPlaces
{
    private int first;
}

/// <summary>The running components that override one repeating hook, in the order in which they began to run.</summary>
internal sealed class HookList(Hook hook, string methodName)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component?> members = [];

    // The first place that was emptied since the list was last closed up; the members before it keep their places.
    private int firstGap = int.MaxValue;

    public void Add(Component component)
    {
        if (!IsOverriddenBy(component.GetType()))
            return;

        members.Add(component);
        component.Places[(int)hook] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var place = ref component.Places[(int)hook];
        if (place == 0)
            return;

        members[place - 1] = null;
        firstGap = Math.Min(firstGap, place - 1);
        place = 0;
    }

    /// <summary>Calls the members. One that joins meanwhile waits for the next round; one that leaves is skipped.</summary>
    public void Call()
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Call(hook);
    }

    private void CloseGaps()
    {
        if (firstGap >= members.Count)
            return;

        var kept = firstGap;
        for (var i = firstGap; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            members[kept++] = member;
            member.Places[(int)hook] = kept;
        }
        members.RemoveRange(kept, members.Count - kept);
        firstGap = int.MaxValue;
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var isOverridden))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = isOverridden = method!.DeclaringType != typeof(Component);
        }
        return isOverridden;
    }
}
