using Tessaron.Game.Battlefield.Sites;
using Tessaron.Game.Combat.Towers.Catalogue;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>One purchase of a plan. Sites, sealings and fields count from 0, in the order of the level's file.</summary>
public readonly record struct Order(Order.Kinds Kind, int Index, TowerTypes Tower = default)
{
    public enum Kinds
    {
        Site,
        Sealing,
        Field,
    }

    /// <summary>The order's line in a plan's file, which counts from 1.</summary>
    public override string ToString() =>
        Kind switch
        {
            Kinds.Site => $"site {Index + 1} {Tower}",
            Kinds.Sealing => $"sealing {Index + 1}",
            _ => $"field {Index + 1}",
        };
}
