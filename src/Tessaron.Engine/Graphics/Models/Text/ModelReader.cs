/*
 * Builds a blueprint from a model's text, one line at a time. Read splits the file, ReadLine picks
 * a method by the line's first word, and that method takes the words it needs from the Statement
 * and changes the blueprint. Later lines build on earlier ones, through the blueprint and the
 * current clip. Names of colours and animated parts are collected on the way and checked at the
 * end. This state is not reset, so each file needs a new reader.
 */
using Tessaron.Engine.Animation;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Graphics.Models.Text;

/// <summary>Reads the text of a model; docs/models.md describes it.</summary>
internal sealed partial class ModelReader(Palette defaults)
{
    /// <summary>
    /// The line is kept beside the name so that an error found at the end still points to where the
    /// name was used.
    /// </summary>
    private readonly List<(Statement Line, string Color)> usedColors = [];
    private readonly List<(Statement Line, string Part)> animatedParts = [];
    private Blueprint blueprint = new();
    /// <summary>
    /// The clip that 'key' and 'wave' lines add to, until the next 'clip' line; null before the
    /// first.
    /// </summary>
    private AnimationClip? clip;
    private bool isFirstLine = true;

    public Blueprint Read(AssetFile file)
    {
        foreach (var line in Statement.Split(file))
        {
            ReadLine(line, line.Word("a keyword"));
            // A method need not look for surplus words itself, since whatever it leaves on the
            // line is an error here.
            line.ExpectEnd();
            isFirstLine = false;
        }

        // A palette line or a part may come after the line that names it, so names are checked last.
        var paints = new Paints(blueprint.Colors, defaults);
        foreach (var (line, color) in usedColors.Where(used => !paints.Knows(used.Color)))
            throw line.Error($"'{color}' is neither six hex digits nor a colour of this model or the default palette.");

        // A file of clips alone is a library, whose clips name parts that only its users have.
        foreach (
            var (line, part) in animatedParts.Where(used => blueprint.Pieces.Count > 0 && !PartsNamed(used.Part).Any())
        )
            throw line.Error($"There is no part '{part}'.");
        return blueprint;
    }

    private void ReadLine(Statement line, string keyword)
    {
        // Each stance keyword replaces its own values and keeps the rest, whether they came from
        // earlier lines or from an extended model.
        var stance = blueprint.Stance;
        switch (keyword)
        {
            case "extends":
                // This replaces the whole blueprint, so anything read before it would be lost. The
                // copy lets later lines make changes without touching the loaded model's
                // blueprint.
                blueprint = isFirstLine ? Other(line).Copy() : throw line.Error("'extends' must be the first line.");
                break;
            case "pal":
                ReadColors(line);
                break;
            case "size":
                // Sizes multiply: 'size 1.5' in a model that extends one of size 2 gives 3.
                blueprint.Size *= line.Positive();
                break;
            case "lean":
                blueprint.Stance = stance with { Lean = line.Number() };
                break;
            case "face":
                blueprint.Stance = stance with { Face = line.Number() };
                break;
            case "turn":
                blueprint.Stance = stance with { Turn = line.Number() };
                break;
            case "outline":
                // 'outline' alone turns it on and 'outline off' turns it off; any other word stays
                // on the line and fails in ExpectEnd.
                blueprint.Stance = stance with { HasOutline = !line.Take("off") };
                break;
            case "shadow":
                // The kind must be read before the size, which is 1 when the line leaves it out,
                // whatever it was before.
                blueprint.Stance = stance with
                {
                    Shadow = line.Choice<ShadowKind>(),
                    BlobSize = line.HasMore ? line.Positive() : 1,
                };
                break;
            case "portrait":
                blueprint.Stance = stance with
                {
                    Portrait = new(line.Number(), line.Number(), line.Positive(), line.Number()),
                };
                break;
            case "part":
                ReadPart(line);
                break;
            case "point":
                ReadPoint(line);
                break;
            case "grow" or "shift":
                Reshape(line, keyword);
                break;
            case "drop":
                Drop(line);
                break;
            case "use":
                ReadUse(line);
                break;
            case "eye":
                ReadEye(line);
                break;
            case "clips":
                ImportClips(line);
                break;
            case "clip":
                clip = ClipReader.ReadHeader(line, blueprint.Clips);
                // A clip of the same name, such as one from an extended model, is replaced.
                blueprint.Clips[clip.Name] = clip;
                break;
            case "key" or "wave":
                var track = ClipReader.ReadTrack(
                    line,
                    keyword,
                    clip ?? throw line.Error($"'{keyword}' must follow a 'clip' line.")
                );
                animatedParts.Add((line, track.Part));
                break;
            default:
                // Any word without a case above is tried as a shape's name, so a new keyword must
                // not be the name of a shape.
                ReadShape(line, keyword);
                break;
        }
    }

    /// <summary>
    /// Returns the loaded model's own blueprint, not a copy, so callers must not change it.
    /// </summary>
    private Blueprint Other(Statement line)
    {
        var other = line.Word("a model's name");
        return Resources
            .Load<Model>(Model.Locate(other) ?? throw line.Error($"There is no model '{other}'."))
            .Blueprint;
    }

    private void ReadColors(Statement line)
    {
        while (line.HasMore)
        {
            var (key, value) = line.Pair();
            blueprint.Colors[key] = value;
            // The name is noted rather than its value, and Paints judges it once all 'pal' lines
            // are in. A name given twice keeps its later value.
            usedColors.Add((line, key));
        }
    }

    private void ImportClips(Statement line)
    {
        var library = Other(line).Clips;
        // With no names on the line, every clip of the other model is taken. Either way, an
        // imported clip replaces one of the same name.
        List<string> names = line.HasMore ? [] : [.. library.Keys];
        while (line.HasMore)
            names.Add(line.Word("a clip's name"));
        foreach (var wanted in names)
            blueprint.Clips[wanted] =
                library.GetValueOrDefault(wanted) ?? throw line.Error($"That model has no clip '{wanted}'.");
    }
}
