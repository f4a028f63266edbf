using Tessaron.Engine.Geometry;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>One shape of a model as its line describes it, before it is placed.</summary>
/// <param name="Kind">Which shape it is.</param>
/// <param name="Colors">The names of its gradient's colours, lowest first.</param>
/// <param name="Points">Its measures: the meaning of each depends on the kind.</param>
internal sealed record Form(FormKind Kind, string[] Colors, Vector4[] Points)
{
    /// <summary>Sides round the shape, or a blob's subdivisions; with none, size and detail decide.</summary>
    public int? Sides { get; init; }

    public float Jitter { get; init; }
    public float Flatness { get; init; }
    public float Variation { get; init; }
    public float Glow { get; init; }
    public float Shine { get; init; }
    public float Star { get; init; }
    public float Top { get; init; } = 1;
    public float LeafSize { get; init; }

    /// <summary>The colour of the faces that look up, unless the palette blanks it.</summary>
    public string? Cap { get; init; }

    /// <summary>Whether the gradient runs from the first point to the last rather than upwards.</summary>
    public bool IsPaintedAlong { get; init; }

    /// <summary>The colours of the model that the shape was borrowed from, for names that the borrower leaves alone.</summary>
    public IReadOnlyDictionary<string, string>? OwnColors { get; init; }

    /// <summary>Whether two copies of the shape differ from each other.</summary>
    public bool IsRandom =>
        Jitter > 0 || Variation > 0 || LeafSize > 0 || Kind is FormKind.Blob or FormKind.Wall or FormKind.Roof;

    public Bounds Bounds =>
        Points
            .Skip(Kind == FormKind.Slab ? 1 : 0)
            .Select(BoundsOf)
            .Aggregate((all, box) => all.Including(box.Min).Including(box.Max));

    private Bounds BoundsOf(Vector4 point) =>
        Kind switch
        {
            FormKind.Box => Bounds.Around(Vector3.Zero, point.AsVector3()),
            FormKind.Ball or FormKind.Blob => Bounds.Around(Vector3.Zero, point.AsVector3() * 2),
            FormKind.Hoop => Bounds.Around(
                Vector3.Zero,
                new Vector3(point.X + point.Y, point.Y, point.X + point.Y) * 2
            ),
            FormKind.Limb or FormKind.Slab => Bounds.Around(point.AsVector3(), new Vector3(point.W * 2)),
            _ => Bounds.Around(Vector3.UnitY * point.Y, new Vector3(point.X, 0, point.X) * 2),
        };
}
