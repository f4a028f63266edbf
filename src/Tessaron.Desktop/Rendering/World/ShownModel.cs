using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>What the drawing side remembers about one model renderer from frame to frame.</summary>
internal sealed class ShownModel
{
    // Long enough that a tower which rocks with every shot never settles, and so never refills the kept picture.
    private const int FramesToSettle = 150;

    private (Matrix4x4 Root, Vector4 Tint, Vector4 Wash, float Intensity, Mesh Mesh) look;
    private int stillFrames;

    public PosedModel Posed { get; } = new();

    public Mesh Mesh => look.Mesh;

    /// <summary>The coarser shell that its outline is drawn from.</summary>
    public Mesh Outline { get; set; } = null!;

    /// <summary>Whether its root part has stood still for so long that it is kept with the scenery.</summary>
    public bool IsSettled => stillFrames >= FramesToSettle;

    /// <summary>How many of the mesh's first indices are kept with the scenery.</summary>
    public int SettledIndices { get; private set; }

    public bool IsFading => Posed.Tint.W < 1;

    public void Update(ModelRenderer renderer, Mesh mesh, Vector3 away)
    {
        renderer.Evaluate(Posed, away);
        var current = (Posed.Parts[0], Posed.Tint, Posed.Wash, Posed.Intensity, mesh);
        var canSettle = Posed.Model.Stance is { Shadow: not ShadowKind.Blob, HasOutline: false } && !IsFading;
        var wasSettled = IsSettled;
        stillFrames = canSettle && current == look ? Math.Min(stillFrames + 1, FramesToSettle) : 0;
        look = current;
        if (IsSettled != wasSettled)
            SettledIndices = IsSettled ? CountRootIndices(mesh) : 0;
    }

    private static int CountRootIndices(Mesh mesh)
    {
        var count = 0;
        while (count < mesh.Triangles.Length && mesh.Vertices[mesh.Triangles[count]].Bone == 0)
            count += 3;
        return count;
    }
}
