namespace Tessaron.Game.Core;

/// <summary>The two steps that filling a map of lists takes again and again.</summary>
public static class CollectionHelpers
{
    /// <summary>The value of a key, which is a new empty one when the map had none.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    /// <summary>Appends an item unless the list holds it already, and tells whether it did.</summary>
    public static bool AddUnique<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }
}
