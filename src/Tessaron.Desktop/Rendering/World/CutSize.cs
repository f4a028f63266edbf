namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// The size, in pixels to a game unit, that a model's shapes are cut for, which follows its size on screen from frame
/// to frame.
/// </summary>
public readonly record struct CutSize
{
    // The sizes that small models are cut for, each about half the area of the one two on. A model is cut for the
    // least that its size on screen fits in; it must grow a little past one to take the next and shrink a little below
    // the one under it to go back, so that a model at the limit does not flicker between the two. Bigger than the
    // last, it keeps its shapes whole; but a crowd is always cut, and asked for no size it would be cut for the usual
    // camera, coarser than the last size and short of the small pieces that a big screen shows, so it keeps the last.
    //
    // Bodies, shells and stonework are cut only for every other size. A crowd's bodies, which are small and many, take
    // the sizes between as well: each figure among dozens then gets the sides, and the smooth or faceted light, that
    // its own size calls for, and not those of one nearly half as big again.
    private static readonly float[] Sizes = [53, 63, 75, 89, 106];
    private const float Margin = 0.05f;

    private readonly int rung;

    private CutSize(int rung) => this.rung = rung;

    /// <summary>The cut of a model that shows too big for any.</summary>
    public static CutSize Whole { get; } = new(Sizes.Length);

    /// <summary>What a body, a shell or stonework is cut for, or 0 when it shows too big to be cut.</summary>
    public float Body => At(rung + (rung & 1));

    /// <summary>What a crowd's body is cut for.</summary>
    public float Crowd => Sizes[Math.Min(rung, Sizes.Length - 1)];

    /// <summary>The cut once the model spans so many pixels to a game unit.</summary>
    public CutSize Follow(float pixels)
    {
        var next = rung;
        while (next < Sizes.Length && pixels > Sizes[next] * (1 + Margin))
            next++;
        while (next > 0 && pixels < Sizes[next - 1] * (1 - Margin))
            next--;
        return new(next);
    }

    private static float At(int index) => index < Sizes.Length ? Sizes[index] : 0;
}
