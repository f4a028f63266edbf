using Tessaron.Engine.Graphics.Models.Text;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>Builds the mesh of a whole model, in game units, with the root part's triangles first.</summary>
internal static class ModelMesher
{
    public static Mesh Build(string name, Blueprint blueprint, Detail detail, Paints paints, int seed)
    {
        var builder = new MeshBuilder();
        var toGame = Matrix4x4.CreateScale(Model.GameUnitsPerUnit * blueprint.Size);
        var made = new Dictionary<(Form, int, float), Mesh>();
        foreach (var piece in blueprint.Pieces.OrderBy(piece => piece.Part))
        {
            var (form, placement) = (piece.Form, piece.Placement * toGame);

            // A crowd's shapes are cut to their size in the picture, which the placing decides.
            var scale = detail == Detail.Crowd ? CrowdCut.ScaleOf(placement) : 1;
            if (detail == Detail.Crowd && (piece.IsFine || CrowdCut.IsUnseen(form, scale)))
                continue;

            var variant = form.IsRandom ? piece.Seed * 7919 + seed * 77 : 0;
            if (!made.TryGetValue((form, variant, scale), out var shape))
                made[(form, variant, scale)] = shape = BuildShape(form, detail, scale, paints, new Random(variant));
            foreach (ref var vertex in builder.Append(shape, placement))
                vertex.Bone = piece.Part;
        }

        var mesh = builder.ToMesh(name);
        OcclusionBaker.Bake(mesh);
        return mesh;
    }

    private static Mesh BuildShape(Form form, Detail detail, float scale, Paints paints, Random random) =>
        new Finisher(form, new Sculptor(form, detail, scale, random).Sculpt(), detail, random).Finish(
            paints.GradientOf(form),
            paints.CapOf(form)
        );
}
