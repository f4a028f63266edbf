using Tessaron.Engine.Animation;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Graphics.Models;

/// <summary>A model as it is to be drawn in one frame: where each part is in the world, and how it is coloured.</summary>
public sealed class PosedModel
{
    private readonly Matrix4x4[] parts = new Matrix4x4[Model.MostParts];

    /// <summary>The clips that <see cref="Place"/> applies.</summary>
    public Pose Pose { get; } = new();

    public Model Model { get; private set; } = null!;

    /// <summary>For each part, from the model's space to the world.</summary>
    public ReadOnlySpan<Matrix4x4> Parts => parts.AsSpan(0, Model.Parts.Count);

    /// <summary>Where its object is, with no lean and no clip.</summary>
    public Matrix4x4 Placement { get; private set; }

    public Vector4 Tint { get; set; }
    public Vector4 Wash { get; set; }
    public float Intensity { get; set; }

    /// <summary>Puts the posed model in the world.</summary>
    /// <param name="model">The model that the pose was reset to.</param>
    /// <param name="placement">Its object's matrix.</param>
    /// <param name="away">The level direction in which the camera looks, or zero for no lean and no turn towards it.</param>
    /// <param name="handles">For each part, the transform that turns it, if any does.</param>
    public void Place(Model model, in Matrix4x4 placement, Vector3 away, Transform?[]? handles = null)
    {
        (Model, Placement) = (model, placement);
        (Tint, Wash, Intensity) = (new Vector4(Vector3.One, Pose.Opacity), new Vector4(Vector3.One, Pose.Flash), 1);

        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(model.Stance.Turn));
        var world = turn * Presented(model.Stance, placement, away);
        for (var i = 0; i < model.Parts.Count; i++)
        {
            var part = model.Parts[i];
            var motion = Matrix4x4.CreateTranslation(-part.Pivot) * Pose.MotionOf(i, model.Bounds.Max.Y);
            if (handles?[i] is { } handle)
            {
                motion *= Matrix4x4.CreateFromQuaternion(handle.DrawLocalRotation);

                // A handle turns in its object's space, which the model's own turn is no part of.
                if (!HasHandleAbove(i, handles))
                    motion *= Matrix4x4.Transpose(turn);
            }
            motion.Translation += part.Pivot;
            parts[i] = motion * (i == 0 ? world : parts[part.Parent]);
        }
    }

    /// <summary>The placement, turned towards the camera and slanted away from it, about its own origin.</summary>
    private static Matrix4x4 Presented(Stance stance, in Matrix4x4 placement, Vector3 away)
    {
        var presented = placement with { Translation = Vector3.Zero };
        if (stance.Face != 0)
        {
            var across = Vector3.Dot(placement.Z.AsVector3().Normalized(), Vector3.Cross(Vector3.UnitY, away));
            presented *= Matrix4x4.CreateRotationY(float.DegreesToRadians(stance.Face * across));
        }

        presented *= Matrix4x4.Identity with { M21 = away.X * stance.Lean, M23 = away.Z * stance.Lean };
        return presented with { Translation = placement.Translation };
    }

    private bool HasHandleAbove(int part, Transform?[] handles) =>
        Model.Parts[part].Parent is >= 0 and var parent
        && (handles[parent] is not null || HasHandleAbove(parent, handles));
}
