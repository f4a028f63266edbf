/*
 * Keeps a map of packs by level for each line, and carries the whole shelf to and from XML.
 * Reading first gives each enum value an empty map, so that a line without packs is still listed
 * and written. Both Read and outside callers file packs through Add, where a later pack of the
 * same level replaces the earlier one.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>The packs of every tower line, or of every skill.</summary>
internal sealed class PackShelf<TLine, TPack>(string sectionName, string lineName)
    where TLine : struct, Enum
    where TPack : Numbered, new()
{
    private readonly OrderedDictionary<TLine, LevelMap<TPack>> lines = [];

    public TLine[] Lines => [.. lines.Keys];

    public LevelMap<TPack>? this[TLine line] => lines.TryGetValue(line, out var packs) ? packs : null;

    public int[] LevelsOf(TLine line) => this[line] is { } packs ? [.. packs.Keys] : [];

    public void Add(TLine line, TPack? pack)
    {
        if (pack == null)
            return;

        lines.TryAdd(line, []);
        lines[line].Put(pack);
    }

    public bool Remove(TLine line, int level)
    {
        if (this[line] is not { } packs || !packs.Remove(level))
            return false;

        // Closes the gap, so that levels keep running from 1: if pack 2 of 1, 2, 3 goes, the
        // former 3 becomes 2.
        packs.Renumber();
        return true;
    }

    public void Read(XmlNode root)
    {
        lines.Clear();
        foreach (var line in Enum.GetValues<TLine>())
            lines[line] = [];

        foreach (var lineNode in root.Children(sectionName).SelectMany(section => section.Children()))
        {
            var line = lineNode.GetRequiredEnum<TLine>("type");
            foreach (var packNode in lineNode.Children())
            {
                var pack = new TPack();
                pack.Deserialize(packNode);
                Add(line, pack);
            }
        }
    }

    public void Write(XmlNode root)
    {
        var section = root.AddElement(sectionName);
        foreach (var (line, packs) in lines)
            packs.Write(section.AddElement(lineName).With("type", line), "pack");
    }
}
