using Tessaron.Engine.Animation;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Graphics.Models;

public sealed partial class ModelRenderer
{
    private Transform?[]? handles;

    internal Animator? Animator { get; set; }

    /// <summary>Where the ambient clip has got to, in seconds; objects apart from each other sway out of step.</summary>
    internal float AmbientTime => Animator?.AmbientTime ?? Time.Now + Transform.Position.X;

    /// <summary>Works out this frame's look. Only what draws calls this: the rules never depend on a pose.</summary>
    /// <param name="posed">Receives the result.</param>
    /// <param name="away">The level direction in which the camera looks.</param>
    public void Evaluate(PosedModel posed, Vector3 away) => Evaluate(posed, Transform.DrawMatrix, AmbientTime, away);

    /// <summary>
    /// Works out this frame's look from where its object is drawn and its ambient clock, as read beforehand. It reads the
    /// game and writes to nothing but the posed model, so that many models may be posed at once on several threads.
    /// </summary>
    internal void Evaluate(PosedModel posed, in Matrix4x4 placement, float ambientTime, Vector3 away)
    {
        var (model, pose) = (Model!, posed.Pose);
        pose.Reset(model);
        Animator?.AddTo(pose);
        if (model.FindClip(AmbientClip) is { } ambient)
            pose.Add(ambient, ambientTime / ambient.Length % 1);
        if (gesture is not null && (Time.Now - gestureStart) / gesture.Length is < 1 and var progress)
            pose.Add(gesture, progress);

        posed.Place(model, placement, away, handles);
        posed.Tint *= (Tint * (SharedMaterial?.Color ?? Color.White)).Rgba;
        posed.Intensity = SharedMaterial?.GetFloat(Material.Intensity) ?? 1;
        var flash = MathF.Max(pose.Flash, (flashEnd - Time.Now) / FlashSeconds * FlashStrength);
        posed.Wash = flash > Wash.A ? new Vector4(Vector3.One, flash) : Wash.Rgba;
    }

    /// <summary>Has a part follow the local rotation of a transform.</summary>
    internal void Attach(int part, Transform handle) => (handles ??= new Transform?[Model.MostParts])[part] = handle;
}
