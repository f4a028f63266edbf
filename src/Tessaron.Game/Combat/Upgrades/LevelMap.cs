using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>Records filed under their levels, in the order in which the levels were first stored.</summary>
public sealed class LevelMap<T> : OrderedDictionary<int, T>
    where T : Numbered
{
    public T? Find(int level) => TryGetValue(level, out var record) ? record : null;

    /// <summary>Files the record, in place of any other of its level.</summary>
    public void Put(T? record)
    {
        if (record != null)
            this[record.level] = record;
    }

    /// <summary>Numbers the records 1, 2, … in their present order.</summary>
    public void Renumber()
    {
        T[] records = [.. Values];
        Clear();
        foreach (var record in records)
        {
            record.level = Count + 1;
            Put(record);
        }
    }

    /// <summary>Lets two records exchange their levels and places, if both exist.</summary>
    public void Swap(int firstLevel, int secondLevel)
    {
        if (Find(firstLevel) is not { } first || Find(secondLevel) is not { } second)
            return;

        (first.level, second.level) = (second.level, first.level);
        (this[firstLevel], this[secondLevel]) = (second, first);
    }

    public void Write(XmlNode parent, string elementName)
    {
        foreach (var record in Values)
            record.Serialize(parent.AddElement(elementName));
    }
}
