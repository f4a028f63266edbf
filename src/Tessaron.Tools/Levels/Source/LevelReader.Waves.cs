/*
 * Reads waves, extras and the spawns under them. A 'wave' or 'extra' line creates a Wave and
 * leaves it in openWave; each 'from' line that follows builds a Spawn and appends it there. The
 * three keywords share a pass that keeps file order, so spawns join the heading above them. Points
 * come from an earlier pass, and extras are ready before rules refer to them.
 */
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Levels.Source;

// Waves, extras, and the spawns listed under them.
public sealed partial class LevelReader
{
    private const float UsualWaveDelay = 20;

    /// <summary>
    /// The wave or extra that 'from' lines now add to; null until the first heading.
    /// </summary>
    private Wave? openWave;

    private void ReadWave(Words words)
    {
        // Opened and listed before its options are read, so after a faulty option the spawns below
        // still join this wave and not the one before.
        var wave = openWave = new Wave { delay = UsualWaveDelay, spawnArray = [] };
        level.Waves.Add(new(wave, words.Line));
        while (!words.AtEnd)
        {
            if (words.Take("after"))
                wave.delay = words.Number("the seconds before the wave");
            else if (words.Take("bounty"))
                wave.bounty = words.Whole("the bounty");
            else if (words.Take("times"))
                wave.Count = words.Whole("the number of times", least: 1);
            else if (words.Take("endless"))
                wave.repeatInfinitely = true;
            else if (words.Take("on"))
                wave.difficulty = ReadDifficulty(words);
            else
                throw words.Unexpected("after, bounty, times, endless or on");
        }
    }

    private void ReadExtra(Words words)
    {
        // Opened before the name is checked: if the name is a duplicate, the extra is not listed,
        // but its spawns go to this object and do not spill into the previous wave.
        var wave = openWave = new Wave { spawnArray = [] };
        level.Extras.Add(new(wave, words.Line, ReadNewName(level.Extras, "extra", words)));
        if (words.Take("on"))
            wave.difficulty = ReadDifficulty(words);
    }

    private void ReadSpawn(Words words)
    {
        if (openWave is null)
            throw words.Fault("'from' belongs under a wave or an extra");

        var spawn = new Spawn { WaypointIndex = ReadPoint(words).Index };
        List<SpawnPair> mobs = [];
        // Reads pairs of count and mob for as long as the next word is a number, so "5 A 3 B every
        // 2" gives two pairs and leaves 'every' to the options. The first pair is required.
        do
        {
            var count = words.Whole("a number of mobs", least: 1);
            mobs.Add(new SpawnPair(ReadMob(words), count));
        } while (words.AtNumber);
        spawn.mobSetArray = [.. mobs];

        while (!words.AtEnd)
            ReadSpawnOption(spawn, words);
        // Checked after the loop because these options may stand anywhere on the line. The wave's
        // own 'endless' is already known by now; ReadExtra accepts no such word.
        if ((spawn.increaseRepeatCount || spawn.reduceDeelay) && !openWave.repeatInfinitely)
            throw words.Fault("only the spawns of an endless wave are growing or quickening");

        // The array is rebuilt with the new spawn last. A fault further up leaves the wave's
        // spawns untouched.
        openWave.spawnArray = [.. openWave.Spawns, spawn];
        level.Spawns.Add(new(spawn, words.Line));
    }

    private static void ReadSpawnOption(Spawn spawn, Words words)
    {
        if (words.Take("every"))
            spawn.delay = words.Number("the seconds between mobs");
        else if (words.Take("after"))
            spawn.firstDelay = words.Number("the seconds before the first mob");
        else if (words.Take("times"))
            spawn.repeat = words.Whole("the number of times", least: 1);
        else if (words.Take("on"))
            spawn.difficulty = ReadDifficulty(words);
        else if (words.Take("rising"))
            spawn.playSpawnAnimation = true;
        else if (words.Take("growing"))
            spawn.increaseRepeatCount = true;
        else if (words.Take("quickening"))
        {
            // "quickening 0.1 to 0.5" stores 0.1 as the reduction and 0.5 as the threshold.
            spawn.reduceDeelay = true;
            spawn.reduceDeelayAmount = words.Number("the seconds taken off each time");
            words.Expect("to");
            spawn.delayThreshold = words.Number("the fewest seconds between mobs");
        }
        else
            throw words.Unexpected("every, after, times, on, rising, growing or quickening");
    }

    private static MobTypes ReadMob(Words words) => words.Choice<MobTypes>("a kind of mob");

    private static DifficultyTypes ReadDifficulty(Words words) => words.Choice<DifficultyTypes>("Easy, Normal or Hard");
}
