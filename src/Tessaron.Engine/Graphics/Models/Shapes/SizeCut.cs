using Tessaron.Engine.Graphics.Models.Text;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>
/// How coarse a shape may be for its size in the picture: round pieces get only the sides that keep their outline
/// within about a pixel of the true curve, and pieces too small to see go.
/// </summary>
internal static class SizeCut
{
    /// <summary>
    /// What a crowd is cut for: a goblin at play distance stands 50 of a 720-row screen's pixels tall, about 70 to a
    /// game unit; nearer the bottom of the screen a little more.
    /// </summary>
    public const float CrowdPixelsPerUnit = 75;

    /// <summary>How far a side's middle may fall inside the true curve.</summary>
    public const float LeastGapPixels = 1.25f;

    // How far it may fall inside on the limbs and long bodies of a creature a few dozen pixels tall, in a crowd or on
    // its shell: the eye goes to faces and hats, and an arm or a log a pixel thinner reads the same.
    private const float CrowdBodyGapPixels = 2;

    // Smaller than this across, a piece covers a pixel or two and its colour is lost among its neighbours'.
    private const float SmallestPixels = 1.5f;

    // Smaller than this across, a round piece of a crowd has facets of five or six pixels, whose steps of light the
    // crowd's other pieces drown.
    private const float FacetedPixels = 25;

    /// <summary>The game units of one unit of a form as it is placed.</summary>
    public static float ScaleOf(Matrix4x4 placement)
    {
        var widest = MathF.Max(
            new Vector3(placement.M11, placement.M12, placement.M13).Length(),
            MathF.Max(
                new Vector3(placement.M21, placement.M22, placement.M23).Length(),
                new Vector3(placement.M31, placement.M32, placement.M33).Length()
            )
        );

        // Rounded, so that copies of one form placed alike share their shape.
        return MathF.Round(widest, 3);
    }

    /// <summary>Whether the whole form, a unit of which spans so many pixels, is too small to be seen.</summary>
    public static bool IsUnseen(Form form, float pixels) => Across(form, pixels) < SmallestPixels;

    /// <summary>Whether the form, a unit of which spans so many pixels, is so small that its facets are not told apart.</summary>
    /// <remarks>
    /// A long lathe's facets are strips that run along its axis, as narrow as its girth makes them however long it is:
    /// a log or a pole is judged by its thickness.
    /// </remarks>
    public static bool HidesFacets(Form form, float pixels)
    {
        var size = form.Bounds.Size;
        var girth = MathF.Max(size.X, size.Z);
        var across = form.Kind == FormKind.Lathe && size.Y >= 2 * girth ? girth : MathF.Max(size.Y, girth);
        return across * pixels < FacetedPixels;
    }

    // The pixels that the form spans at its widest.
    private static float Across(Form form, float pixels)
    {
        var size = form.Bounds.Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * pixels;
    }

    /// <summary>
    /// The sides that a circle of a radius of so many pixels needs, at least three, for its sides' middles to fall no
    /// further inside it than the gap.
    /// </summary>
    public static int SidesFor(float pixels, float gap = LeastGapPixels)
    {
        // A side of angle a leaves a gap of r (1 - cos a/2), about r a^2 / 8.
        return Math.Max(3, (int)MathF.Round(MathF.PI * MathF.Sqrt(MathF.Abs(pixels) / (2 * gap))));
    }

    /// <summary>
    /// How far the middles of a cut form's sides may fall inside its true curve. The limbs and the lathes as long as they
    /// are wide of a coarse body, a crowd's or a small creature's shell, are seen from the side, where fewer sides only
    /// narrow the outline a little; but not on its faces and hats, which it is told apart by. A disc or a ball shows
    /// its sides in its outline, and keeps them.
    /// </summary>
    public static float GapFor(Form form, Detail detail, Blueprint blueprint, int part)
    {
        var size = form.Bounds.Size;
        var isSeenSideOn =
            form.Kind == FormKind.Limb || form.Kind == FormKind.Lathe && size.Y >= MathF.Max(size.X, size.Z);
        return detail is Detail.Crowd or Detail.Outline && isSeenSideOn && !ShowsFace(blueprint, part)
            ? CrowdBodyGapPixels
            : LeastGapPixels;
    }

    // Whether a part is a face or a hat, or hangs from one.
    private static bool ShowsFace(Blueprint blueprint, int part)
    {
        for (; part >= 0; part = blueprint.Parts[part].Parent)
        {
            if (blueprint.Parts[part].Name is "head" or "hat" or "jaw")
                return true;
        }
        return false;
    }
}
