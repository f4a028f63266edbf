/*
 * Reads the lines that make shapes: ReadShape for a single form, ReadEye for a fixed group of
 * three balls. Both take colours first, then measures, then options in any order, and hand the
 * finished pieces to Place. The order of the reads is the order of the words on the line, so
 * moving one changes the format. Colour names are only noted here, and Read checks them after the
 * last line.
 */
using Tessaron.Engine.Graphics.Models.Shapes;

namespace Tessaron.Engine.Graphics.Models.Text;

internal sealed partial class ModelReader
{
    private const int MostSides = 64;
    private const int MostSubdivisions = 3;

    private void ReadShape(Statement line, string keyword)
    {
        // Enum.TryParse would also take a numeral such as '3', or 'Box'; the test for a lower-case
        // letter turns both away.
        if (!char.IsLower(keyword[0]) || !Enum.TryParse<FormKind>(keyword, ignoreCase: true, out var kind))
            throw line.Error($"'{keyword}' is not a shape or a keyword.");

        // These are only the starting values for flatness; a later 'flat' option replaces them.
        var form = new Form(kind, ReadGradient(line), ReadMeasures(line, kind))
        {
            Flatness = kind switch
            {
                FormKind.Box or FormKind.Slab or FormKind.Wall or FormKind.Roof => 1,
                FormKind.Blob => 0.6f,
                _ => 0,
            },
        };
        var placing = new Placing();
        while (line.HasMore)
        {
            var option = line.Word("an option");
            // Placing sees each option first, so a surface option must not share a name with one
            // of its options.
            if (!placing.TryRead(line, option))
                form = ReadSurfaceOption(line, option, form);
        }
        // Part 0 and seed 0 are relative: Place adds its own seed and, without a rig, puts the
        // piece on the current part.
        Place(line, placing, [new Piece(form, Matrix4x4.Identity, 0, 0)]);
    }

    /// <summary>
    /// The kind decides how many numbers each point has and how many points are needed. A slab
    /// reads a single number first, so '0.2 0,0 1,0 1,1' gives four vectors, the first holding 0.2.
    /// </summary>
    private static Vector4[] ReadMeasures(Statement line, FormKind kind)
    {
        return kind switch
        {
            FormKind.Ball or FormKind.Blob or FormKind.Box => [new Vector4(line.Size(), 0)],
            FormKind.Hoop => [line.Numbers(2)],
            FormKind.Limb => Run(numbers: 4, least: 2),
            FormKind.Slab => [line.Numbers(1), .. Run(numbers: 2, least: 3)],
            _ => Run(numbers: 2, least: 2),
        };

        Vector4[] Run(int numbers, int least)
        {
            List<Vector4> points = [];
            // The run ends at the first word that starts with a letter: in '0,1 0.5,2 n 8' it
            // takes two points and leaves 'n' to the options.
            while (line.IsAtNumber)
                points.Add(line.Numbers(numbers));
            return points.Count >= least ? [.. points] : throw line.Error($"This shape needs at least {least} points.");
        }
    }

    /// <summary>
    /// Returns a changed copy of the form, so the caller must keep the result. For a blob, 'n'
    /// counts subdivisions from 0 to 3; for other kinds it counts sides from 3 to 64.
    /// </summary>
    private Form ReadSurfaceOption(Statement line, string option, Form form) =>
        option switch
        {
            "n" => form with
            {
                Sides = form.Kind == FormKind.Blob ? line.Whole(0, MostSubdivisions) : line.Whole(3, MostSides),
            },
            "jit" => form with { Jitter = line.Number() },
            "flat" => form with { Flatness = line.Number() },
            "vary" => form with { Variation = line.Number() },
            "glow" => form with { Glow = line.Number() },
            "shine" => form with { Shine = line.Number() },
            "star" => form with { Star = line.Number() },
            "top" => form with { Top = line.Number() },
            "leaves" => form with { LeafSize = line.Number() },
            "cap" => form with { Cap = ReadGradient(line)[0] },
            "along" => form with { IsPaintedAlong = true },
            _ => throw line.Error($"'{option}' is not an option of a shape."),
        };

    /// <summary>
    /// 'red&gt;blue' gives two colours, each noted with its line so that a late error can point
    /// there.
    /// </summary>
    private string[] ReadGradient(Statement line)
    {
        var colors = line.Word("a colour").Split('>');
        usedColors.AddRange(colors.Select(color => (line, color)));
        return colors;
    }

    /// <summary>An eyeball, its pupil and a glint, looking along z.</summary>
    private void ReadEye(Statement line)
    {
        var white = ReadGradient(line);
        var radius = line.Positive();
        var placing = new Placing();
        while (line.HasMore)
        {
            if (line.Word("an option") is var option && !placing.TryRead(line, option))
                throw line.Error($"'{option}' is not an option of an eye.");
        }

        Place(
            line,
            placing,
            [
                Dot(white, new(1, 1.1f, 0.6f), Vector3.Zero, glow: 0.55f),
                Dot(["pupil"], new(0.52f, 0.62f, 0.3f), new(-0.14f, 0, 0.42f), glow: 0),
                Dot(["glint"], new(0.18f), new(-0.02f, 0.26f, 0.66f), glow: 1) with
                {
                    IsFine = true,
                },
            ]
        );

        // Sizes and offsets are in units of the eye's radius: at radius 2, the pupil's centre lies
        // at (-0.28, 0, 0.84). The centres step forward along z from the white to the pupil to the
        // glint.
        Piece Dot(string[] colors, Vector3 size, Vector3 at, float glow) =>
            new(
                new Form(FormKind.Ball, colors, [new Vector4(size * radius, 0)]) { Glow = glow },
                Matrix4x4.CreateTranslation(at * radius),
                0,
                0
            );
    }
}
