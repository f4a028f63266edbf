using Tessaron.Desktop.Rendering.Portraits;
using Tessaron.Engine.Animation;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Tools.Galleries;

/// <summary>The pictures that the sheets show of one model.</summary>
internal sealed class Sitting(PortraitStudio studio, Model model)
{
    private const float GamePitch = 50;
    private const float StudioPitch = 18;

    // What a level twenty units wide gets in a window of the first size.
    private const float GamePixelsPerUnit = 64;

    private readonly PosedModel posed = new();
    private readonly Lighting daylight = new();

    public Texture Portrait(int side) => studio.Render(model, side, side);

    /// <summary>A close view, turned by some degrees from facing the viewer.</summary>
    public Texture Turned(float yaw, int width, int height)
    {
        Pose(model.FindClip("portrait"), 0, 180 - model.Stance.Turn + yaw, Vector3.Zero);
        var (mesh, view) = (model.GetMesh(Detail.Portrait), PortraitStudio.ViewFrom(StudioPitch));
        return studio.Shoot(posed, mesh, Fitted(PortraitStudio.Measure(posed, mesh, view), view, width, height));
    }

    /// <summary>The model as a battle shows it, walking on a heading; at its true size in pixels, or filling the picture.</summary>
    public Texture InGame(float heading, int width, int height, bool isTrueSize, Detail detail = Detail.Battle)
    {
        Pose(model.FindClip("run"), 0.15f, Heading(heading), Vector3.UnitZ);
        var (mesh, view) = (model.GetMesh(detail), PortraitStudio.ViewFrom(GamePitch));
        var shot = InDaylight(Fitted(PortraitStudio.Measure(posed, mesh, view), view, width, height));
        return studio.Shoot(posed, mesh, isTrueSize ? shot with { PixelsPerUnit = GamePixelsPerUnit } : shot);
    }

    /// <summary>Frames spread over a clip, all in one framing.</summary>
    public IEnumerable<Texture> Strip(AnimationClip clip, int frames, int width, int height)
    {
        var (mesh, view) = (model.GetMesh(), PortraitStudio.ViewFrom(StudioPitch * 2));
        var extent = Bounds.Empty;
        for (var frame = 0; frame < frames; frame++)
        {
            PoseAt(frame);
            var box = PortraitStudio.Measure(posed, mesh, view);
            extent = extent.Including(box.Min).Including(box.Max);
        }

        for (var frame = 0; frame < frames; frame++)
        {
            PoseAt(frame);
            yield return studio.Shoot(posed, mesh, InDaylight(Fitted(extent, view, width, height)));
        }

        void PoseAt(int frame) => Pose(clip, (frame + 0.5f) / frames, Heading(120), Vector3.Zero);
    }

    private static Shot Fitted(Bounds extent, Matrix4x4 view, int width, int height) =>
        new(
            view,
            extent.Center.AsVector2(),
            0.92f * MathF.Min(width / extent.Size.X, height / extent.Size.Y),
            width,
            height,
            Outline: 1.6f
        );

    private Shot InDaylight(Shot shot) =>
        shot with
        {
            Lighting = daylight,
            Outline = model.Stance.HasOutline ? shot.Outline : 0,
        };

    // A model that is turned on its object is a building, and always shows the camera the same side.
    private float Heading(float wanted) => model.Stance.Turn == 0 ? wanted : 0;

    private void Pose(AnimationClip? clip, float progress, float heading, Vector3 away)
    {
        posed.Pose.Reset(model);
        if (clip is not null)
            posed.Pose.Add(clip, progress);
        posed.Place(model, Matrix4x4.CreateRotationY(float.DegreesToRadians(heading)), away);
    }
}
