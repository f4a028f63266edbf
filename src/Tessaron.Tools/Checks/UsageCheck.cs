using Tessaron.Engine.Assets;
using Tessaron.Engine.Storage;
using Tessaron.Game.Battlefield.Level.Data;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.WaypointScripts.Conditions;
using Tessaron.Game.Battlefield.WaypointScripts.Events;
using Tessaron.Game.Core.Files;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Levels;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that the campaign meets every mob, mob ability, goal, waypoint event and condition that the game has.</summary>
public sealed class UsageCheck : IContentCheck
{
    /// <summary>
    /// Resources.Locate takes the path without its extension; MobsFile is the same path as a fault
    /// names it.
    /// </summary>
    private const string Mobs = $"Properties/{MobManager.PROPS_FILE_NAME}";
    private const string Levels = $"Properties/{RegionManager.PROPS_FILE_NAME}.xml";
    private const string MobsFile = Mobs + ".xml";

    public IEnumerable<ContentException> FindFaults()
    {
        var use = new CampaignUse();
        foreach (var scene in RegionManager.GetAllSceneNames())
        {
            // A level that does not compile has been reported by the build already.
            var path = LevelCompiler.Folder + scene;
            // A level skipped here adds nothing, so whatever only it uses is also reported below
            // as unused.
            if (Resources.Find<TextAsset>(path) is { } data && StoredClasses.Read(data.Bytes) is LocationData level)
                use.Add(level);
        }
        use.Close();

        var mobs = Resources.Locate<TextAsset>(Mobs)!;
        var entries = SafeXml.LoadWithLines(mobs).Descendants("mob").ToList();
        foreach (var mob in Enum.GetValues<MobTypes>().Where(mob => !use.Mobs.Contains(mob)))
        {
            var entry = entries.Find(element => element.Attribute("type")?.Value == $"{mob}");
            const string Problem = "No level sends it, and no mob that a level sends brings it.";
            yield return entry is null ? new(MobsFile, 1, $"{mob}: {Problem}") : mobs.Fault(entry, $"{mob}: {Problem}");
        }
        foreach (var ability in Enum.GetValues<MobAbilityTypes>().Where(type => !use.Abilities.Contains(type)))
            yield return new(MobsFile, 1, $"No mob that the campaign meets has the ability {ability}.");
        foreach (var goal in CampaignUse.Goals.Where(goal => !use.GoalsSet.Contains(goal)))
            yield return new(Levels, 1, $"No level sets the goal \"{goal}\".");
        foreach (var type in Enum.GetValues<TDEventType>().Where(type => !use.Events.Contains(type)))
            yield return new(Levels, 1, $"No waypoint of any level has the event {type}.");
        foreach (var type in Enum.GetValues<ConditionType>().Where(type => !use.Conditions.Contains(type)))
            yield return new(Levels, 1, $"No waypoint of any level tests {type}.");
    }
}
