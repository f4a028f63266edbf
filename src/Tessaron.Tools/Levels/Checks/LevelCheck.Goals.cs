/*
 * Compares the goals on a level's win line with what the level contains, and reports those that
 * could not be met. CheckGoals reads the rules and asks BossesOnEasy and CanEndEndlessWaves about
 * the waves. Bosses count only if they come on Easy, the difficulty whose waves and spawns every
 * difficulty plays.
 */
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Levels.Checks;

// Goals that could never be met, and losses that could not be avoided.
public sealed partial class LevelCheck
{
    private void CheckGoals()
    {
        if (level.WinLine is not { } line)
        {
            // Without a win line there is no line to hang the other faults on, so the check stops
            // here.
            Report(level.Top, "the level has no 'win' line, so it can never be won");
            return;
        }

        var rules = level.Rules;
        if (rules.boss && !BossesOnEasy().Any())
            Report(line, "'win boss' needs a boss that comes on every difficulty");
        if (rules.sealing && level.Sealings.Count == 0)
            Report(line, "'win sealings' needs a sealing");
        // TrueForAll holds for an empty list too, so a level without fields is reported as well.
        if (rules.resources && level.Fields.TrueForAll(field => field.Value.state))
            Report(line, "'win fields' needs a field that is not occupied yet");
        if (rules.loseIfNoResourcesLeft && level.Fields.Count == 0)
            Report(line, "'lose fields' needs a field");

        foreach (
            var wave in level.Waves.Where(wave => rules.waves && wave.Value.repeatInfinitely && !CanEndEndlessWaves())
        )
            Report(wave.Line, "'win waves' can never be met: no sealing and no boss ends this endless wave");
    }

    /// <summary>
    /// Both the wave and the spawn inside it must be marked Easy; a harder spawn in an Easy wave
    /// does not count. A wave without a spawn array adds nothing.
    /// </summary>
    private IEnumerable<BossAbility> BossesOnEasy() =>
        level
            .Waves.Concat(level.Extras)
            .Where(wave => wave.Value.difficulty == DifficultyTypes.Easy)
            .SelectMany(wave => wave.Value.spawnArray ?? [])
            .Where(spawn => spawn.difficulty == DifficultyTypes.Easy)
            .SelectMany(KindsOf)
            .SelectMany(type => Definition(type).GetAbilities().OfType<BossAbility>());

    // Buying the last sealing that the goals ask for ends every endless wave; with no such goal, buying any does.
    private bool CanEndEndlessWaves() =>
        level.Sealings.Exists(sealing => !sealing.Value.state)
        || BossesOnEasy().Any(boss => boss.stopAllWaves || boss.removeInfiniteFlag);
}
