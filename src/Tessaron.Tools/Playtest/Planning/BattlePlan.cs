using Tessaron.Engine.Assets;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Tools.Levels;
using Tessaron.Tools.Levels.Source;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>A way to play a level: what to buy, each thing as soon as the gold allows, and when to call waves.</summary>
/// <param name="CallAt">A wave is called early once no more mobs than this are left, or never.</param>
public sealed record BattlePlan(IReadOnlyList<Order> Orders, int? CallAt = null)
{
    public static BattlePlan Empty { get; } = new([]);

    /// <summary>The stored plan of a level, if it has one.</summary>
    public static BattlePlan? Load(string scene)
    {
        var file = new AssetFile(new FolderSource(ContentFolders.Resources), FileName(scene));
        return file.Source.Contains(file.FileName) ? Read(file) : null;
    }

    public static BattlePlan Read(AssetFile file)
    {
        List<Order> orders = [];
        int? callAt = null;
        foreach (var (text, line) in file.ReadLines())
        {
            if (text.TrimStart() is "" or ['#', ..])
                continue;

            var words = new Words(text, line);
            if (words.Keyword == "call")
                callAt = words.Whole("a number of mobs");
            else
                orders.Add(ReadOrder(words));
            words.ExpectEnd();
        }

        return new BattlePlan(orders, callAt);
    }

    public void Save(string scene)
    {
        var path = Path.Combine(ContentFolders.Resources, FileName(scene));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, ToString());
    }

    public override string ToString() =>
        (CallAt is null ? "" : $"call {CallAt}\n") + string.Concat(Orders.Select(order => $"{order}\n"));

    private static string FileName(string scene) => $"{LevelCompiler.Folder}Plans/{scene}.plan";

    private static Order ReadOrder(Words words)
    {
        var kind = words.Keyword switch
        {
            "site" => Order.Kinds.Site,
            "sealing" => Order.Kinds.Sealing,
            "field" => Order.Kinds.Field,
            _ => throw words.Fault($"'{words.Keyword}' is not call, site, sealing or field"),
        };
        var index = words.Whole($"the {words.Keyword}'s number", least: 1) - 1;
        return new Order(kind, index, kind == Order.Kinds.Site ? words.Choice<TowerTypes>("a tower") : default);
    }
}
