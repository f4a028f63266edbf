using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Templates;

/// <summary>A component of a <see cref="DraftObject"/>. A later setting of a field replaces an earlier one.</summary>
internal sealed class DraftComponent(Type type, SourceLine where)
{
    public Type Type { get; set; } = type;

    public SourceLine Where { get; set; } = where;

    public List<Setting> Settings { get; } = [];

    /// <summary>Its place among the things that an instance consists of.</summary>
    public int Slot { get; set; }
}

/// <summary>An object of a template, with its bases merged in and its parameters filled in.</summary>
internal sealed class DraftObject(string name, DraftObject? parent, object author)
{
    public string Name { get; set; } = name;

    public DraftObject? Parent { get; } = parent;

    /// <summary>The use of a file that last described it. The same file naming it again means a second object.</summary>
    public object Author { get; set; } = author;

    public List<Setting> Settings { get; } = [];

    public List<DraftComponent> Components { get; } = [];

    public List<DraftObject> Children { get; } = [];

    /// <summary>Its place among the things that an instance consists of; -1 until it has one, and for one that was removed.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>
    /// Follows a reference: "." is this object, ".." its parent, and a name the nearest object of that name, looked
    /// for below this one first and then below each of its ancestors. Further names lead down from there.
    /// </summary>
    public DraftObject Resolve(string path, SourceLine where)
    {
        DraftObject? found = null;
        foreach (var step in path.Split('/'))
        {
            var from = found ?? this;
            found = step switch
            {
                "." => from,
                ".." => from.Parent,
                _ => found is null ? FindAround(step, where) : from.FindBelow(step, where),
            };
            if (found is not { Slot: >= 0 })
                throw where.Fault($"There is no object \"{path}\".");
        }
        return found!;
    }

    public DraftObject? FindBelow(string name, SourceLine where)
    {
        for (var level = Children; level.Count > 0; level = [.. level.SelectMany(draft => draft.Children)])
        {
            switch (level.FindAll(draft => draft.Name == name))
            {
                case [var only]:
                    return only;
                case [_, _, ..]:
                    throw where.Fault($"More than one object is called \"{name}\"; give its path.");
            }
        }
        return null;
    }

    private DraftObject? FindAround(string name, SourceLine where) =>
        FindBelow(name, where) ?? (Name == name && Slot >= 0 ? this : Parent?.FindAround(name, where));
}
