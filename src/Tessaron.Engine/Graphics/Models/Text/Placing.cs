/*
 * Collects a line's placing options and turns them into one matrix for each copy. The caller
 * offers each option word to TryRead and, once the line is used up, walks Copies. Mirroring,
 * fineness and the tag are only stored here, for Place to apply.
 */
namespace Tessaron.Engine.Graphics.Models.Text;

/// <summary>The options of a line that say where its copies go.</summary>
internal sealed class Placing
{
    /// <summary>
    /// Limits ring and row separately, so together they can give 64 * 64 = 4096 copies.
    /// </summary>
    private const int MostCopies = 64;

    private Vector3 offset;
    private Vector3 rotation;
    /// <summary>
    /// Must start at one: a scale of zero would shrink every copy to a point.
    /// </summary>
    private Vector3 size = Vector3.One;
    private Vector3 step;
    private int ring = 1;
    private int row = 1;
    private float turn;
    /// <summary>
    /// Null means a full circle, unlike an arc of 0, which gives all of the ring's copies the same
    /// angle.
    /// </summary>
    private float? arc;

    public bool IsMirrored { get; private set; }

    /// <summary>On a pair of parts: whether the copy goes to the right one alone.</summary>
    public bool IsRightOnly { get; private set; }
    public bool IsLeftOnly { get; private set; }
    public bool IsFine { get; private set; }
    public string? Tag { get; private set; }

    /// <summary>Reads an option's value, or returns false when it is not a placing option.</summary>
    public bool TryRead(Statement line, string option)
    {
        switch (option)
        {
            case "at":
                offset = line.Vector();
                break;
            case "rot":
                rotation = line.Vector() * (MathF.PI / 180);
                break;
            case "size":
                size = line.Size();
                break;
            case "ring":
                ring = line.Whole(1, MostCopies);
                break;
            case "arc":
                arc = line.Number();
                break;
            case "turn":
                turn = line.Number();
                break;
            case "row":
                (row, step) = (line.Whole(1, MostCopies), line.Vector());
                break;
            case "mir":
                IsMirrored = true;
                break;
            case "one":
                IsRightOnly = true;
                break;
            case "other":
                IsLeftOnly = true;
                break;
            case "fine":
                IsFine = true;
                break;
            case "tag":
                Tag = line.Word("a tag");
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>Where each copy goes, before any mirroring.</summary>
    public IEnumerable<Matrix4x4> Copies()
    {
        // Roll about z acts first, then pitch about x, then yaw about y.
        var posed = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(rotation.Y, rotation.X, rotation.Z);
        for (var i = 0; i < ring; i++)
        {
            // An arc is centred on 'turn': 'arc 90' with 'ring 3' gives -30, 0 and 30 degrees.
            // Without it, 'ring 4' gives 0, 90, 180 and 270.
            var degrees = turn + (arc is { } spread ? spread * ((i + 0.5f) / ring - 0.5f) : 360f * i / ring);
            // The turn about y comes after the offset, so the offset sets the ring's radius and
            // each row turns with its place in the ring. Place takes seeds in this order, so
            // swapping the loops would change them.
            for (var j = 0; j < row; j++)
                yield return posed
                    * Matrix4x4.CreateTranslation(offset + step * j)
                    * Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees));
        }
    }
}
