/*
 * Looks for faults in a level that was read without errors: badly placed things, waves and extras
 * that do not work out, and goals that cannot be met. FindFaults runs the three checks on one
 * private instance, and they add to its shared list through Report. CheckWaves hands the spawned
 * mobs to a RouteCheck, whose resulting legs are the places where further mobs may be released.
 * CheckReleased then follows those mobs in the same way.
 */
using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Game.Battlefield.WaypointScripts.Events;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Levels.Source;

namespace Tessaron.Tools.Levels.Checks;

/// <summary>Finds what would keep a well-formed level from being played.</summary>
public sealed partial class LevelCheck
{
    /// <summary>Half a tower and half a road, or half each of two towers.</summary>
    private const float LeastClearance = 1;
    private const float ViewMargin = 0.4f;
    /// <summary>
    /// Lets a distance that falls just short through float error pass: with a clearance of 1,
    /// 0.9995 is accepted and 0.998 is not.
    /// </summary>
    private const float Rounding = 0.001f;

    private readonly LevelSource level;
    private readonly List<ContentException> faults = [];

    private LevelCheck(LevelSource level) => this.level = level;

    public static IEnumerable<ContentException> FindFaults(LevelSource level)
    {
        var check = new LevelCheck(level);
        check.CheckPlaces();
        check.CheckWaves();
        check.CheckGoals();
        // Several spawns of one type can run into the same fault, so equal messages are kept once,
        // with the first line that raised them.
        return check.faults.DistinctBy(fault => fault.Message);
    }

    /// <summary>
    /// A type without a definition is treated as a mob with default attributes instead of stopping
    /// the check.
    /// </summary>
    private static MobAttributes Definition(MobTypes type) => MobManager.GetMobAttributes(type) ?? new MobAttributes();

    private static IEnumerable<MobTypes> KindsOf(Spawn spawn) => spawn.ExpandMobSet().Distinct();

    private void Report(SourceLine line, string problem) => faults.Add(line.Fault(problem));

    private void CheckPlaces()
    {
        // The order matters below: of two things that overlap, the later one in this list gets the
        // report.
        List<(string Kind, Vector2 Place, SourceLine Line)> things =
        [
            .. level.Sites.Select(site => ("site", site.Value, site.Line)),
            .. level.Fields.Select(field => ("field", LevelSource.PlaceOf(field.Value.position), field.Line)),
            .. level.Sealings.Select(sealing => ("sealing", LevelSource.PlaceOf(sealing.Value.position), sealing.Line)),
        ];
        var view = new StartView(level.Width, level.Height);
        foreach (var (index, (kind, place, line)) in things.Index())
        {
            var subject = $"the {kind} at {Words.Write(place)}";
            if (!view.Shows(place, ViewMargin))
                Report(line, $"{subject} is outside the view that the level starts with");

            // A sealing guards a road, and raiders walk up to a field.
            if (
                kind == "site"
                && level.Legs.Find(leg => leg.Kind != WayKind.Air && IsTooNear(leg.DistanceTo(place))) is { } way
            )
                Report(
                    line,
                    $"{subject} is on the way from {way.From} to {way.To}; keep {LeastClearance} from its middle"
                );

            // Looking only at earlier entries tests each pair once and never a thing against
            // itself.
            foreach (var other in things.Take(index).Where(other => IsTooNear(Vector2.Distance(other.Place, place))))
                Report(line, $"{subject} overlaps the {other.Kind} at {Words.Write(other.Place)}");
        }

        static bool IsTooNear(float distance) => distance < LeastClearance - Rounding;
    }

    private void CheckWaves()
    {
        if (!level.Waves.Exists(wave => wave.Value.difficulty == DifficultyTypes.Easy))
            Report(level.Top, "the level has no wave that every difficulty plays");

        // Rules that spawn no wave put a null in the set, which does no harm because only real
        // extras are looked up.
        var started = level
            .Points.SelectMany(point => point.Script)
            .Select(rule => (rule.tdEvent as SpawnWaveTDEvent)?.wave)
            .ToHashSet();
        foreach (var extra in level.Extras.Where(extra => !started.Contains(extra.Value)))
            Report(extra.Line, $"no rule summons or calls the extra '{extra.Name}'");

        foreach (var (spawn, line, _) in level.Spawns)
        {
            // The route is checked even if the mob releases nothing. The set of followed types
            // starts anew with the mob itself for each type of a spawn.
            foreach (var type in KindsOf(spawn))
                CheckReleased(type, Route(type, line).From(level.Points[spawn.WaypointIndex]), line, [type]);
        }
    }

    /// <summary>Follows the mobs that one summons or leaves behind, from wherever it might do so.</summary>
    private void CheckReleased(MobTypes parent, IEnumerable<Leg> legs, SourceLine line, HashSet<MobTypes> followed)
    {
        foreach (var ability in Definition(parent).GetAbilities().OfType<SpawnAttacker>())
        {
            // Add is false for a type met before, which ends the recursion when two mobs release
            // each other: from A to B, and then A again is skipped. A type is therefore followed
            // only from the first releaser found.
            if (followed.Add(ability.mobType))
                CheckReleased(ability.mobType, Route(ability.mobType, line).From(legs), line, followed);
        }
    }

    /// <summary>
    /// A new instance for each call, because a RouteCheck keeps the walks it has seen.
    /// </summary>
    private RouteCheck Route(MobTypes type, SourceLine line) =>
        new(level, type, Definition(type), problem => Report(line, problem));
}
