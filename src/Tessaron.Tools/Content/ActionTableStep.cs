/*
 * Turns the action files into one dictionary from uniqueKey to action, stored as bytes. Compile
 * goes over the actions twice: first to fill the table, then to check the keys they name, which
 * may belong to a later file. It throws at the first fault, before anything is written. Read also
 * serves TutorialCheck, which needs each action with its place in the files.
 */
using System.Xml.Linq;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Storage;
using Tessaron.Engine.Storage.ObjectGraphs;
using Tessaron.Game.Core.Actions;
using Tessaron.Game.Core.Files;

namespace Tessaron.Tools.Content;

/// <summary>Compiles the XML files of "Properties/actions", in the order of their names, into the action table.</summary>
public sealed class ActionTableStep : IContentStep
{
    public const string Folder = "Properties/actions/";

    /// <summary>Every action of the files, with the place where it is written.</summary>
    public static IEnumerable<(GameAction Action, AssetFile File, XElement Element)> Read(
        IEnumerable<AssetFile> files
    ) =>
        from file in files
        from element in SafeXml.LoadWithLines(file).Elements()
        select (new ObjectXmlReader(StoredClasses.Find, file).Read<GameAction>(element), file, element);

    public static byte[] Compile(IEnumerable<AssetFile> files)
    {
        // Kept as a list because the query is lazy: going over it again would read the files
        // afresh and make new objects, not those in the table.
        var actions = Read(files).ToList();
        var table = new Dictionary<string, GameAction>();
        foreach (var (action, file, element) in actions)
        {
            if (action.uniqueKey is "" || !table.TryAdd(action.uniqueKey, action))
                throw file.Fault(element, "An action needs a uniqueKey that no other has.");
            if (action.performLevels.Count != action.performRegions.Count)
                throw file.Fault(element, "performRegions must name one region for each of performLevels.");
        }

        foreach (var (action, file, element) in actions)
        {
            if (KeysNamedBy(action).FirstOrDefault(key => !table.ContainsKey(key)) is { } unknown)
                throw file.Fault(element, $"There is no action \"{unknown}\".");
            if (action is MultiAction multi && Reaches(table, multi, multi, []))
                throw file.Fault(element, $"\"{action.uniqueKey}\" runs itself, through its own list or another's.");
        }

        return StoredClasses.Write(table);
    }

    public void Run(ContentBuild build)
    {
        var files = build.Sources(Folder, ".xml");
        // A folder laid over the game's own gets a table only if it has action files; the game's
        // own gets one even when it has none.
        if (files.Count > 0 || build.IsMain)
            build.Produce("Properties/actions.bytes", files, () => Compile(files));
    }

    // The game stops such a run where it comes round again, but the table should hold none.
    private static bool Reaches(
        Dictionary<string, GameAction> table,
        MultiAction from,
        MultiAction target,
        HashSet<MultiAction> seen
    )
    {
        foreach (var key in from.gameActionKeyList)
        {
            if (table[key] is not MultiAction next)
                continue;
            // If A lists B and B lists A, the search from A enters B, finds A there and returns
            // true. The seen set stops endless recursion in a loop that leaves out the target.
            if (next == target || (seen.Add(next) && Reaches(table, next, target, seen)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Each stored member that holds a list of strings is taken for a list of action keys, so such
    /// a field with other content would fail the build.
    /// </summary>
    private static IEnumerable<string> KeysNamedBy(GameAction action) =>
        StoredLayout
            .Of(action.GetType())
            .Members.SelectMany(member => member.Field.GetValue(action) as List<string> ?? []);
}
