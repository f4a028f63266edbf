namespace Tessaron.Game.Player.Profiles;

/// <summary>The rules of buying that tower lines and skills share, over a profile's record of either.</summary>
internal readonly struct BoughtUpgrades<TLine>(Dictionary<TLine, Dictionary<int, List<int>>> lines)
    where TLine : struct, Enum
{
    /// <summary>Whether the very first upgrade of some line is bought.</summary>
    public bool HasAny
    {
        get
        {
            foreach (var line in lines.Keys)
            {
                if (Has(line, 1, 1))
                    return true;
            }

            return false;
        }
    }

    public bool Has(TLine line, int pack, int level) => LevelsOf(line, pack)?.Contains(level) ?? false;

    /// <summary>Records a purchase, and tells whether it is a new one.</summary>
    public bool Add(TLine line, int pack, int level) => lines.GetOrAdd(line).GetOrAdd(pack).AddUnique(level);

    /// <summary>Within a pack upgrades open one by one; a pack opens once enough of the one before are bought.</summary>
    public bool IsOpen(TLine line, int pack, int level, int? previousPackUnlockLevel)
    {
        if (LevelsOf(line, pack) is { } levels)
            return levels.Contains(level) || levels.Contains(level - 1);
        if (LevelsOf(line, pack - 1) is { } previous)
            return previous.Count >= previousPackUnlockLevel;

        return pack < 2 && level < 2;
    }

    /// <summary>Every purchase: lines and packs in the order of their first, levels in the order of theirs.</summary>
    public List<(TLine Line, int Pack, int Level)> ToList() =>
        [.. from line in lines from pack in line.Value from level in pack.Value select (line.Key, pack.Key, level)];

    /// <summary>Empties the record, and gives what it held.</summary>
    public List<(TLine Line, int Pack, int Level)> TakeAll()
    {
        var all = ToList();
        lines.Clear();
        return all;
    }

    private List<int>? LevelsOf(TLine line, int pack) => lines.GetValueOrDefault(line)?.GetValueOrDefault(pack);
}
