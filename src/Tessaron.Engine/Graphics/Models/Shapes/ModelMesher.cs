using Tessaron.Engine.Graphics.Models.Text;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>Builds the mesh of a whole model, in game units, with the root part's triangles first.</summary>
internal static class ModelMesher
{
    public static Mesh Build(string name, Blueprint blueprint, Detail detail, Paints paints, int seed)
    {
        var builder = new MeshBuilder();
        var toGame = Matrix4x4.CreateScale(Model.GameUnitsPerUnit * blueprint.Size);
        var made = new Dictionary<(Form, int), Mesh>();
        foreach (var piece in blueprint.Pieces.OrderBy(piece => piece.Part))
        {
            if (piece.IsFine && detail == Detail.Crowd)
                continue;

            var form = piece.Form;
            var variant = form.IsRandom ? piece.Seed * 7919 + seed * 77 : 0;
            if (!made.TryGetValue((form, variant), out var shape))
                made[(form, variant)] = shape = BuildShape(form, detail, paints, new Random(variant));
            foreach (ref var vertex in builder.Append(shape, piece.Placement * toGame))
                vertex.Bone = piece.Part;
        }

        var mesh = builder.ToMesh(name);
        OcclusionBaker.Bake(mesh);
        return mesh;
    }

    private static Mesh BuildShape(Form form, Detail detail, Paints paints, Random random) =>
        new Finisher(form, new Sculptor(form, detail, random).Sculpt(), detail, random).Finish(
            paints.GradientOf(form),
            paints.CapOf(form)
        );
}
