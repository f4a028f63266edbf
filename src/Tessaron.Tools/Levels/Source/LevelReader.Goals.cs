/*
 * Fills the level's WinController from its win, lose and timer lines. Each goal sets its own flag,
 * so several win lines add up. All three keywords share ReadTimer, which lets a level have only
 * one clock. These lines are read in the last pass, when the sealings they may name are already
 * known.
 */
using Tessaron.Game.Battlefield.Level;

namespace Tessaron.Tools.Levels.Source;

// How the level is won and lost.
public sealed partial class LevelReader
{
    private WinController Rules => level.Rules;

    private void ReadWin(Words words)
    {
        // Keeps the first win line, even if its goal then proves faulty.
        level.WinLine ??= words.Line;
        switch (words.Word("a goal"))
        {
            case "waves":
                Rules.waves = true;
                break;
            case "boss":
                Rules.boss = true;
                break;
            case "fields":
                Rules.resources = true;
                break;
            case "survive":
                ReadTimer(words, isGoal: true);
                break;
            case "sealings":
                Rules.sealing = true;
                Rules.sealingIndices = ReadSealingNames(words);
                break;
            case var other:
                throw words.Fault($"'{other}' is not a goal: waves, boss, fields, survive or sealings");
        }
    }

    private void ReadLose(Words words)
    {
        if (words.Take("fields"))
            Rules.loseIfNoResourcesLeft = true;
        else if (words.Take("after"))
        {
            // Read first, so that a faulty clock leaves loseIfTimeIsUp unset.
            ReadTimer(words, isGoal: false);
            Rules.loseIfTimeIsUp = true;
        }
        else
            throw words.Unexpected("fields or after");
    }

    private void ReadTimer(Words words, bool isGoal)
    {
        // The flag marks the clock as taken, so "timer 60" followed by "win survive 90" is a
        // fault. It is set before the number is read, so a line with a bad number still claims the
        // clock.
        if (Rules.survival)
            throw words.Fault("a level has one clock: 'win survive', 'lose after' or 'timer'");
        Rules.survival = true;
        Rules.justShowTimer = !isGoal;
        Rules.survivalTimer = words.Number("the seconds on the clock", least: 1);
    }

    /// <summary>No names mean all of them.</summary>
    private short[] ReadSealingNames(Words words)
    {
        List<short> indices = [];
        while (!words.AtEnd)
            indices.Add(ReadSealingName(words));
        // With three sealings declared and none named, the result is 0, 1, 2.
        return indices.Count > 0 ? [.. indices] : [.. level.Sealings.Select((_, index) => (short)index)];
    }
}
