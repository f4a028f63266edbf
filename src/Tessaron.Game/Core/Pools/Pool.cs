namespace Tessaron.Game.Core.Pools;

/// <summary>The resting objects of one family, a stack for each kind: the one returned last is handed out first.</summary>
internal sealed class Pool<TKind, TObject>(Transform parent, Func<TKind, Template?> findTemplate)
    where TKind : struct, Enum
    where TObject : Component
{
    private readonly Dictionary<TKind, Stack<TObject>> stacks = [];
    private readonly HashSet<TObject> resting = [];

    public IReadOnlyCollection<TObject>? GetStack(TKind kind) => stacks.GetValueOrDefault(kind);

    /// <summary>Gives a kind an empty stack, in place of any it had.</summary>
    public void AddStack(TKind kind)
    {
        resting.ExceptWith(GetStack(kind) ?? []);
        stacks[kind] = [];
    }

    /// <summary>A resting object, still switched off.</summary>
    public TObject? Pop(TKind kind)
    {
        if (!stacks.TryGetValue(kind, out var stack) || !stack.TryPop(out var item))
            return null;

        resting.Remove(item);
        return item.Exists() ? item : Pop(kind);
    }

    /// <summary>A new object, as active as its template.</summary>
    public TObject? Create(TKind kind) =>
        findTemplate(kind) is { } template && template.Has<TObject>()
            ? template.Instantiate(parent).GetComponent<TObject>()
            : null;

    /// <summary>Switches an object off and stacks it, unless it rests already. Tells whether it did.</summary>
    public bool Push(TKind kind, TObject item)
    {
        // Marked first, because its disable hook may return it again.
        if (!parent.Exists() || !item.Exists() || !resting.Add(item))
            return false;

        item.Transform.SetParent(parent);
        item.Owner.SetActive(false);
        stacks.GetOrAdd(kind).Push(item);
        return true;
    }
}
