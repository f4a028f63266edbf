using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>What the drawing side remembers about one model renderer from frame to frame.</summary>
internal sealed class ShownModel
{
    // Long enough that a tower which rocks with every shot never settles, and so never refills the kept picture.
    private const int FramesToSettle = 150;

    // Below this share of the screen's height (a goblin at play distance stands at 0.07) a moving part is drawn from
    // the model's coarser shell; it must grow past the second share to get its finer body back, so that a model at the
    // limit does not flicker between the two.
    private const float SmallRows = 0.11f;
    private const float GrownRows = 0.13f;

    // A tower's crew and flags, which are all of it that moves, stand this share of its height or less.
    private const float MovingShare = 0.4f;

    private (Matrix4x4 Root, Vector4 Tint, Vector4 Wash, float Intensity, Mesh Mesh) look;
    private int stillFrames;

    public PosedModel Posed { get; } = new();

    public Mesh Mesh => look.Mesh;

    /// <summary>The skin of the coarser shell, which its outline is drawn from.</summary>
    public Mesh Outline { get; set; } = null!;

    /// <summary>Whether its root part has stood still for so long that it is kept with the scenery.</summary>
    public bool IsSettled => stillFrames >= FramesToSettle;

    /// <summary>How many of the mesh's first indices are kept with the scenery.</summary>
    public int SettledIndices { get; private set; }

    public bool IsFading => Posed.Tint.W < 1;

    /// <summary>Whether its moving parts show so small on screen that their finer shapes would not be seen.</summary>
    public bool IsSmall { get; private set; }

    /// <summary>The size on screen that its shapes are cut for.</summary>
    public CutSize Cut { get; private set; } = CutSize.Whole;

    /// <summary>The mesh that its parts other than the root are drawn from, and the index where they begin in it.</summary>
    public (Mesh Mesh, int First) Moving { get; private set; }

    /// <summary>How many of the mesh's first indices belong to its root part.</summary>
    public int RootIndices { get; private set; }

    /// <summary>
    /// Notes how tall its moving parts show, from the model's height over its depth in the view, and what its shapes
    /// may be cut for on a screen of so many rows.
    /// </summary>
    public void Measure(ModelRenderer renderer, Model model, in Viewpoint viewpoint, int screenRows)
    {
        var placement = renderer.Transform.Matrix;
        var depth = Vector3.Dot(Vector3.Transform(model.Bounds.Center, placement) - viewpoint.Eye, viewpoint.Forward);
        var scale = placement.Y.AsVector3().Length();

        // The lens's vertical scale over the depth spans the screen's height twice.
        var rowsPerUnit = scale * viewpoint.Projection.M22 / MathF.Max(depth, 1e-3f) / 2;
        var rows = model.Bounds.Size.Y * (model.Stance.HasOutline ? 1 : MovingShare) * rowsPerUnit;
        IsSmall = rows < (IsSmall ? GrownRows : SmallRows);

        var pixels = rowsPerUnit * screenRows;
        Cut = Cut.Follow(pixels);
    }

    /// <summary>Draws the parts other than the root from another mesh of the same model, or from its own with none.</summary>
    public void MoveFrom(Mesh? moving)
    {
        if (moving is null || moving == Mesh)
            Moving = (Mesh, RootIndices);
        else if (moving != Moving.Mesh)
            Moving = (moving, CountRootIndices(moving));
    }

    /// <summary>Takes in its new pose, which <see cref="Posed"/> has received, and the mesh that it is drawn from.</summary>
    public void Update(Mesh mesh)
    {
        var current = (Posed.Parts[0], Posed.Tint, Posed.Wash, Posed.Intensity, mesh);
        var canSettle = Posed.Model.Stance is { Shadow: not ShadowKind.Blob, HasOutline: false } && !IsFading;
        var wasSettled = IsSettled;
        stillFrames = canSettle && current == look ? Math.Min(stillFrames + 1, FramesToSettle) : 0;
        if (mesh != look.Mesh)
            RootIndices = CountRootIndices(mesh);
        look = current;
        if (IsSettled != wasSettled)
            SettledIndices = IsSettled ? RootIndices : 0;
    }

    private static int CountRootIndices(Mesh mesh)
    {
        var count = 0;
        while (count < mesh.Triangles.Length && mesh.Vertices[mesh.Triangles[count]].Bone == 0)
            count += 3;
        return count;
    }
}
