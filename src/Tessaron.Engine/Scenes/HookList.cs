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
    private const int MostGaps = 256;

    private readonly Dictionary<Type, bool> overrides = [];
    private readonly Members members = new(hook);

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType()))
            members.Add(component);
    }

    public void Remove(Component component) => members.Remove(component);

    public void SetResting(Component component, bool isResting) => members.SetResting(component, isResting);

    /// <summary>
    /// Calls the members but those that rest. One that joins meanwhile waits for the next round; one that leaves is
    /// skipped, and one that wakes further on is called.
    /// </summary>
    public void Call()
    {
        // Closing up rewrites the place kept on every member after the first gap, which in a big crowd with a death
        // in most steps means a pass over thousands of cold objects before the walk reads them again. Gaps cost the
        // walk next to nothing, so they are left until they are many.
        if (members.Gaps > MostGaps && 2 * members.Gaps > members.Count)
            members.CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (!members.IsResting(i))
                members[i]?.Call(hook);
        }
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

    private sealed class Members(Hook hook) : PlacedList<Component>
    {
        protected override ref int PlaceOf(Component member) => ref member.Places[(int)hook];
    }
}
