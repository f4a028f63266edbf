using Tessaron.Engine.Graphics.Models.Text;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>Builds the mesh of a whole model, in game units, with the root part's triangles first.</summary>
internal static class ModelMesher
{
    /// <param name="pixelsPerUnit">
    /// The pixels that a game unit spans in the picture it is cut for, or 0 for shapes as fine as the detail makes them.
    /// A crowd is always cut: for the usual battle camera unless told.
    /// </param>
    public static Mesh Build(
        string name,
        Blueprint blueprint,
        Detail detail,
        Paints paints,
        int seed,
        float pixelsPerUnit = 0
    )
    {
        var cut = detail == Detail.Crowd && pixelsPerUnit <= 0 ? SizeCut.CrowdPixelsPerUnit : pixelsPerUnit;
        var builder = new MeshBuilder();
        var toGame = Matrix4x4.CreateScale(Model.GameUnitsPerUnit * blueprint.Size);
        var made = new Dictionary<(Form, int, float, float), Mesh>();
        foreach (var piece in blueprint.Pieces.OrderBy(piece => piece.Part))
        {
            var (form, placement) = (piece.Form, piece.Placement * toGame);

            // Cut shapes are cut to their size in the picture, which the placing decides. A crowd also goes without
            // its fine pieces.
            var pixels = cut > 0 ? SizeCut.ScaleOf(placement) * cut : 0;
            if (pixels > 0 && (detail == Detail.Crowd && piece.IsFine || SizeCut.IsUnseen(form, pixels)))
                continue;

            var gap = SizeCut.GapFor(form, detail, blueprint, piece.Part);
            var variant = form.IsRandom ? piece.Seed * 7919 + seed * 77 : 0;
            if (!made.TryGetValue((form, variant, pixels, gap), out var shape))
                made[(form, variant, pixels, gap)] = shape = BuildShape(
                    form,
                    detail,
                    pixels,
                    gap,
                    paints,
                    new Random(variant)
                );
            foreach (ref var vertex in builder.Append(shape, placement))
                vertex.Bone = piece.Part;
        }

        var mesh = builder.ToMesh(name);
        OcclusionBaker.Bake(mesh);
        return mesh;
    }

    private static Mesh BuildShape(Form form, Detail detail, float pixels, float gap, Paints paints, Random random)
    {
        // A crowd's small piece is lit smooth: its facets would show only a few pixels wide, among a crowd's. Its faces
        // then share their corners, which are far fewer to light. Flat shapes stay flat, but for a small slab, whose
        // two sides still fold apart at its rim: a raised eye or an ear then shades from its middle out.
        var isLitSmooth =
            detail == Detail.Crowd
            && pixels > 0
            && (form.Flatness is > 0 and < 1 || form.Kind == FormKind.Slab)
            && SizeCut.HidesFacets(form, pixels);
        if (isLitSmooth)
            form = form with { Flatness = 0 };
        return new Finisher(
            form,
            new Sculptor(form, detail, pixels, random, gap, isLitSmooth).Sculpt(),
            detail,
            pixels > 0,
            random
        ).Finish(paints.GradientOf(form), paints.CapOf(form));
    }
}
