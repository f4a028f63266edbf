using Tessaron.Engine.Templates;

namespace Tessaron.Engine.Widgets;

/// <summary>Callbacks that run in the order they were added; a one-shot entry leaves the list as it runs.</summary>
public sealed class CallbackList : IHandlerList
{
    // Replaced on every change, so that a callback may add and remove entries while the list runs.
    private Entry[] entries = [];

    public int Count => entries.Length;

    /// <summary>Adds a callback, unless the list holds it already.</summary>
    public void Add(Action callback, bool oneShot)
    {
        if (IndexOf(callback) < 0)
            entries = [.. entries, new Entry(callback, oneShot)];
    }

    public void Add(Action handler) => Add(handler, oneShot: false);

    public void AddOnce(Action callback) => Add(callback, oneShot: true);

    public void Remove(Action callback)
    {
        if (IndexOf(callback) is >= 0 and var index)
            entries = [.. entries.AsSpan(0, index), .. entries.AsSpan(index + 1)];
    }

    public void Clear() => entries = [];

    /// <summary>Runs the callbacks; one added meanwhile waits for the next run, one removed is skipped.</summary>
    public void Invoke()
    {
        foreach (var entry in entries)
        {
            if (IndexOf(entry.Callback) < 0)
                continue;
            if (entry.OneShot)
                Remove(entry.Callback);
            entry.Callback();
        }
    }

    private int IndexOf(Action callback)
    {
        for (var i = 0; i < entries.Length; i++)
            if (entries[i].Callback == callback)
                return i;
        return -1;
    }

    private readonly record struct Entry(Action Callback, bool OneShot);
}
