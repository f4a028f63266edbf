/*
 * Turns the lines of a level file into a LevelSource. Read sorts the lines into passes, sends each
 * through ReadLine to the method for its keyword, and calls Finish once all are done. The reader's
 * methods fill one shared level and consume words from left to right. They report a problem by
 * throwing ContentException, which Read collects so that the next line can still be read.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Audio;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Templates;
using Tessaron.Game.Battlefield.Level;

namespace Tessaron.Tools.Levels.Source;

/// <summary>Reads a level file. A faulty line is recorded and skipped, so that one run names as many faults as it can.</summary>
public sealed partial class LevelReader
{
    /// <summary>Lines that declare names are read before those that use them, so a file may order its lines freely.</summary>
    private static readonly string[][] Passes =
    [
        ["region", "road", "causeway", "water", "air"],
        ["sealing", "field", "wave", "extra", "from"],
    ];

    private readonly LevelSource level;
    /// <summary>
    /// Takes in each ground line as it is read; Finish makes the plan from them all.
    /// </summary>
    private readonly GroundPlanReader ground = new();

    private LevelReader(AssetFile file) => level = new LevelSource(file);

    /// <summary>
    /// Returns the level even when faults were found, perhaps half filled, so check the list before
    /// using it.
    /// </summary>
    public static LevelSource Read(AssetFile file, List<ContentException> faults)
    {
        var reader = new LevelReader(file);
        var lines = file.ReadLines().Select(line => new Words(line.Text, line.Where));
        // OrderBy is stable, so lines of one pass keep their file order; 'from' lines rely on that
        // to find their wave.
        foreach (var words in lines.OrderBy(PassOf))
            Try(() => reader.ReadLine(words));
        // Runs after every line, and its own fault is collected like theirs.
        Try(reader.Finish);
        return reader.level;

        // Only ContentException is caught; other exceptions end the whole reading. What a line
        // changed before its fault is not undone.
        void Try(Action read)
        {
            try
            {
                read();
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
        }
    }

    private static int PassOf(Words words) =>
        Array.FindIndex(Passes, pass => pass.Contains(words.Keyword)) is >= 0 and var index ? index : Passes.Length;

    private void ReadLine(Words words)
    {
        // A keyword not listed here is offered to the ground plan, and becomes a fault only if
        // that does not know it either.
        Action<Words> read = words.Keyword switch
        {
            "region" => ReadRegion,
            "road" => line => ReadWay(line, WayKind.Road),
            "causeway" => line => ReadWay(line, WayKind.Causeway),
            "water" => line => ReadWay(line, WayKind.Water),
            "air" => line => ReadWay(line, WayKind.Air),
            "at" => ReadRule,
            "site" => ReadSites,
            "sealing" => ReadSealing,
            "field" => ReadField,
            "wave" => ReadWave,
            "extra" => ReadExtra,
            "from" => ReadSpawn,
            "win" => ReadWin,
            "lose" => ReadLose,
            "timer" => line => ReadTimer(line, isGoal: false),
            "gold" => ReadGold,
            "lives" => line => Set(nameof(LevelController.health), line.Whole("the lives", least: 1)),
            "bonus" => line => Set(nameof(LevelController.waveBonus), line.Whole("the bonus")),
            "grace" => line => Set(nameof(LevelController.nextWaveDelay), line.Number("the seconds of grace")),
            "refund" => line => Set(nameof(LevelController.refundPercent), line.Number("the refund", most: 1)),
            "ambush" => _ => Set(nameof(LevelController.wavesPausedOnStart), "false"),
            "music" => line => Set(nameof(LevelController.musicClip), ReadPath<AudioClip>(line, "a sound")),
            "base" => line => level.BaseScene = ReadPath<Outline>(line, "a template"),
            "blocks" => _ => level.HasBlocks = true,
            "place" => ReadPlacedTemplate,
            "spawn" or "goal" => ReadGate,
            _ => line => ReadGround(line.Rest(), line),
        };
        read(words);
        // Catches words left over after a complete statement; by then the statement has already
        // taken effect.
        words.ExpectEnd();
    }

    /// <summary>
    /// A setting given twice keeps the value read last. Callers pass nameof, which ties the keys to
    /// the members of LevelController.
    /// </summary>
    private void Set(string field, object value) => level.Settings[field] = value;

    private void ReadGold(Words words)
    {
        var (easy, normal, hard) = words.ByDifficulty("the gold");
        Set(nameof(LevelController.goldEasy), easy);
        Set(nameof(LevelController.goldNormal), normal);
        Set(nameof(LevelController.goldHard), hard);
    }

    private void ReadRegion(Words words)
    {
        level.Region = words.Choice<LevelRegion>("Forest, Swamp, Ice or Volcano");
        // The region is also a ground line, written with the enum's own spelling.
        ReadGround(level.Region.ToString(), words);
    }

    /// <summary>Chooses the set piece at a point where mobs come or go.</summary>
    private void ReadGate(Words words)
    {
        // The point's name is replaced by its place, and the rest of the line is passed on
        // unchanged.
        var place = ReadPoint(words).Place;
        ReadGround($"{Words.Write(place)} {words.Rest()}", words);
    }

    /// <summary>
    /// The text is rebuilt from the keyword and the given arguments, which may differ from the
    /// file's. It joins level.Ground only once the ground reader accepts it, so GroundWriter
    /// repeats accepted lines only.
    /// </summary>
    private void ReadGround(string arguments, Words words)
    {
        var text = $"{words.Keyword} {arguments}";
        if (!ground.TryRead(text, words.Line))
            throw words.Fault($"a line cannot begin with '{words.Keyword}'");
        level.Ground.Add(text);
    }

    /// <summary>
    /// The words are consumed in argument order: path, place, then an optional turn, which is 0 if
    /// absent.
    /// </summary>
    private void ReadPlacedTemplate(Words words) =>
        level.Placed.Add(
            new(ReadPath<Outline>(words, "a template"), words.Place(), words.Take("turn") ? ReadAngle(words) : 0)
        );

    private static string ReadPath<T>(Words words, string meaning)
        where T : class, IAsset<T>
    {
        var path = words.Word(meaning);
        // Checks that the asset exists as the wanted type, so a wrong path is reported against its
        // line.
        return Resources.Has<T>(path) ? path : throw words.Fault($"'{path}' is not {meaning}");
    }

    private void Finish()
    {
        // Needs all ground lines to have been read. The plan is assigned before the names are
        // checked, so a naming fault still leaves it in the level.
        level.Plan = ground.Finish(level.Top);
        ground.CheckNames();
    }
}
