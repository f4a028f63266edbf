/*
 * Parses 'at' lines into the rules of a waypoint. ReadRule finds the point, then adds a track
 * selector to its Choices for 'go' or 'stop', or an event to its Script for another action;
 * conditions may follow in each case. Rules keep the order in which they are read. These lines
 * come in the last pass, because they look up points, legs, sealings, fields and extras by name.
 */
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Game.Battlefield.WaypointScripts.Conditions;
using Tessaron.Game.Battlefield.WaypointScripts.Events;

namespace Tessaron.Tools.Levels.Source;

// The rules of waypoints: at POINT ACTION [if CONDITION [and CONDITION]...].
public sealed partial class LevelReader
{
    /// <summary>
    /// Stored as the track code of a 'stop' choice; real codes start at 0.
    /// </summary>
    private const short NoTrack = -1;

    private void ReadRule(Words words)
    {
        var point = ReadPoint(words);
        if (words.Take("go"))
        {
            var next = ReadPoint(words);
            // Only a direct leg has a code to store, so 'go' cannot name a point further along the
            // way.
            var leg =
                level.LegBetween(point, next) ?? throw words.Fault($"no way leads straight from {point} to {next}");
            // Initializers run in written order, and ReadConditions consumes words, so it must
            // stay after whatever reads the action.
            point.Choices.Add(new() { trackCode = leg.Code, conditionList = ReadConditions(words) });
        }
        else if (words.Take("stop"))
            point.Choices.Add(new() { trackCode = NoTrack, conditionList = ReadConditions(words) });
        else
            point.Script.Add(new() { tdEvent = ReadEvent(words), conditionList = ReadConditions(words) });
    }

    /// <summary>
    /// Each arm consumes its own arguments and leaves the words at a possible 'if'. 'go' and 'stop'
    /// do not reach this switch, as ReadRule takes them first; the message lists them because they
    /// are valid after 'at' too. 'summon' and 'call' differ only in isMobDependent.
    /// </summary>
    private TDEvent ReadEvent(Words words) =>
        words.Word("an action") switch
        {
            "goal" => new MobReachedGoalTDEvent(),
            "hurt" => new RemoveHPTDEvent(),
            "escape" => new ConsiderMobKilledTDEvent(),
            "remove" => new RemoveMobTDEvent(),
            "raid" => new MobReachedResourceTDEvent { resourceFieldIndex = ReadFieldName(words) },
            "teleport" => new TeleportMobTDEvent { WaypointIndex = ReadPoint(words).Index },
            "health" => new SetMobsHPTDEvent { HealthPercentage = words.Number("the share of health", most: 1) },
            "summon" => new SpawnWaveTDEvent { wave = ReadExtraName(words), isMobDependent = true },
            "call" => new SpawnWaveTDEvent { wave = ReadExtraName(words), isMobDependent = false },
            var other => throw words.Fault(
                $"'{other}' is not an action: go, stop, goal, hurt, escape, remove, raid, teleport, health, summon or call"
            ),
        };

    /// <summary>
    /// Rules that name the same extra share one Wave object, so a change to it shows in all of
    /// them.
    /// </summary>
    private Wave ReadExtraName(Words words) => level.Extras[ReadName(level.Extras, "extra", words)].Value;

    private List<Condition> ReadConditions(Words words)
    {
        List<Condition> conditions = [];
        // The first condition needs 'if' and later ones 'and': "if flies and not boss" gives two
        // conditions. Without 'if' the list is empty.
        while (words.Take(conditions.Count == 0 ? "if" : "and"))
            conditions.Add(ReadCondition(words));
        return conditions;
    }

    private Condition ReadCondition(Words words)
    {
        // 'not' is folded into the condition's own flag: "not flies" stores isFlying = false,
        // while "not is" sets isNotEqual to true.
        var holds = !words.Take("not");
        // Chance, wave and visit have no flag to turn round, so the guarded arm rejects them after
        // 'not' before their own arms can match.
        return words.Word("a condition") switch
        {
            "swims" => new SwimCondition { isSwimming = holds },
            "flies" => new FlyCondition { isFlying = holds },
            "boss" => new BossCondition { isBoss = holds },
            "is" => new MobTypeCondition { mobType = ReadMob(words), isNotEqual = !holds },
            "sealed" => new SealCondition { sealIndex = ReadSealingName(words), isSealed = holds },
            "occupied" => new ResourceFieldCondition { resourceFieldIndex = ReadFieldName(words), isOccupied = holds },
            "overtime" => new SurvivalTimerCondition { hasRunOut = holds },
            "chance" or "wave" or "visit" when !holds => throw words.Fault(
                "chance, wave and visit cannot follow 'not'"
            ),
            "chance" => new RandomCondition { probability = words.Number("the chance", most: 1) },
            "wave" => ReadWaveCondition(words),
            "visit" => ReadVisitCondition(words),
            var other => throw words.Fault(
                $"'{other}' is not a condition: swims, flies, boss, is, sealed, occupied, overtime, chance, wave or visit"
            ),
        };
    }

    private static Condition ReadWaveCondition(Words words)
    {
        var (devisor, remainder) = ReadTurn(words);
        // A devisor of 0 is ReadTurn's mark for a single number: "wave 3" tests for index 3, while
        // "wave 1 of 3" tests for remainder 1 with devisor 3.
        return devisor == 0
            ? new WaveIndexCondition { waveIndex = remainder }
            : new WaveIndexDevisorCondition { devisor = devisor, remainder = remainder };
    }

    private static VisitCounterDevisorCondition ReadVisitCondition(Words words)
    {
        // Both numbers are passed on as they stand, so "visit 3" stores devisor 0 and remainder 3.
        var (devisor, remainder) = ReadTurn(words);
        return new() { devisor = devisor, remainder = remainder };
    }

    /// <summary>"3" is the third alone; "1 of 3" is the first of every three.</summary>
    private static (int Devisor, int Remainder) ReadTurn(Words words)
    {
        var turn = words.Whole("a number", least: 1);
        if (!words.Take("of"))
            return (0, turn);
        // Being at least the turn, which is at least 1, the cycle cannot be 0 in the division
        // below, and "4 of 3" is refused.
        var cycle = words.Whole("the number after 'of'", least: turn);
        // The last turn of a cycle wraps to 0: "3 of 3" gives (3, 0) and "1 of 3" gives (3, 1).
        return (cycle, turn % cycle);
    }
}
