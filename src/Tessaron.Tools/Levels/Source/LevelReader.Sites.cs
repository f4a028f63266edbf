/*
 * Reads construction sites, sealings and resource fields into the level's lists, and holds the
 * name helpers that other parts of the reader use. ReadNewName refuses a name already taken in its
 * list. ReadName turns a name into its position there, which is the number that stored rules and
 * goals carry, so entries must only be appended.
 */
using Tessaron.Game.Battlefield.Level.Data;
using Tessaron.Game.Battlefield.Sites;

namespace Tessaron.Tools.Levels.Source;

// What the player can press: construction sites, sealings and resource fields.
public sealed partial class LevelReader
{
    private const int UsualFieldLives = 3;

    /// <summary>
    /// Depends on the region having been read; region lines belong to the first pass and fields to
    /// the second, so their order in the file does not matter.
    /// </summary>
    private ResourceFieldModelType FieldModel =>
        level.Region switch
        {
            LevelRegion.Ice => ResourceFieldModelType.Snow,
            LevelRegion.Volcano => ResourceFieldModelType.Volcano,
            _ => ResourceFieldModelType.Swamp,
        };

    private void ReadSites(Words words)
    {
        // One line may list several sites, but needs at least one.
        do level.Sites.Add(new(words.Place(), words.Line));
        while (!words.AtEnd);
    }

    private void ReadSealing(Words words)
    {
        var name = ReadNewName(level.Sealings, "sealing", words);
        var place = words.Place();
        words.Expect("seals");
        List<short> points = [];
        // At least one point is required. In "seals a b cost", a is read, b is not 'cost' so the
        // loop goes on, and after b the Take consumes 'cost' and ends it.
        do points.Add((short)ReadPoint(words).Index);
        while (!words.AtEnd && !words.Take("cost"));
        var (easy, normal, hard) = words.ByDifficulty("the cost");
        // Arguments are evaluated left to right, so an optional 'sealed' is taken here, after the
        // costs.
        var sealing = new SealingData(words.Take("sealed"), easy, normal, hard, place.X, 0, place.Y, [.. points]);
        // Added only once the line has parsed, so a faulty sealing takes up no index.
        level.Sealings.Add(new(sealing, words.Line, name));
    }

    private void ReadField(Words words)
    {
        var name = ReadNewName(level.Fields, "field", words);
        var place = words.Place();
        words.Expect("cost");
        var (easy, normal, hard) = words.ByDifficulty("the cost");
        words.Expect("pays");
        var income = words.Whole("the income");
        words.Expect("every");
        var interval = words.Number("the seconds between payments", least: 0.1f);

        var field = new ResourceFieldData(
            false,
            place.X,
            0,
            place.Y,
            easy,
            normal,
            hard,
            income,
            interval,
            0,
            UsualFieldLives,
            FieldModel
        );
        // Listed before its options are read, so a fault in an option still leaves the name known
        // to the lines that use it.
        level.Fields.Add(new(field, words.Line, name));
        while (!words.AtEnd)
        {
            // Options may come in any order, and a repeated one overrides the earlier.
            if (words.Take("lives"))
                field.maxLifepoints = words.Whole("the field's lives", least: 1);
            else if (words.Take("turn"))
                field.angle = ReadAngle(words);
            else if (words.Take("occupied"))
                field.state = true;
            else
                throw words.Unexpected("lives, turn or occupied");
        }
    }

    private short ReadSealingName(Words words) => ReadName(level.Sealings, "sealing", words);

    private short ReadFieldName(Words words) => ReadName(level.Fields, "field", words);

    private static float ReadAngle(Words words) => words.Number("an angle", -360, 360);

    /// <summary>
    /// Call this before adding the new entry, or the name would clash with itself. Names need only
    /// be unique within their own list, so a field and a sealing may share one.
    /// </summary>
    private static string ReadNewName<T>(List<Declared<T>> known, string kind, Words words)
    {
        var name = words.Word($"the {kind}'s name");
        return known.Exists(other => other.Name == name)
            ? throw words.Fault($"the {kind} '{name}' is declared twice")
            : name;
    }

    /// <summary>
    /// The position is stored as a short, and an unknown name is a fault of the line that uses it,
    /// not of the declaration.
    /// </summary>
    private static short ReadName<T>(List<Declared<T>> known, string kind, Words words)
    {
        var name = words.Word($"the {kind}'s name");
        var index = known.FindIndex(other => other.Name == name);
        return index >= 0 ? (short)index : throw words.Fault($"there is no {kind} called '{name}'");
    }
}
