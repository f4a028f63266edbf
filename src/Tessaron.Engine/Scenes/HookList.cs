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
    private bool hasGaps;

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
        place = 0;
        hasGaps = true;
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
        if (!hasGaps)
            return;

        hasGaps = false;
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Places[(int)hook] = i + 1;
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
