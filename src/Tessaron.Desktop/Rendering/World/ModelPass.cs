using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>Poses the models in view and draws each in one call, and their outlines in another.</summary>
internal sealed class ModelPass(GL gl, ModelShaders shaders, PartBoxes partBoxes) : IRenderPass
{
    private const float OutlinePixelsPerRow = 1.15f / 720;

    // A crowd must thin this far before its detail comes back, or it would flicker at the limit.
    private const float CrowdRelease = 0.8f;

    private readonly ConditionalWeakTable<ModelRenderer, ShownModel> known = [];
    private readonly List<ModelRenderer> inView = [];
    private readonly List<ShownModel> shown = [];

    // The models in view that have meshes, with the meshes that they are drawn from, while they are posed.
    private readonly List<(ShownModel Model, Mesh Mesh, Mesh? Moving, Mesh Outline)> posing = new(256);
    private readonly PosingCrew posers = new(PosingCrew.ThreadsFor(Environment.ProcessorCount));

    // Room for more than a battle settles, so that a tower that comes to stand still makes no garbage.
    private readonly List<(ShownModel Model, Mesh Mesh)> settled = new(256);
    private readonly ShadowPainter shadows = new(gl);
    private readonly EdgeSmoother smoother = new(gl, partBoxes);

    /// <summary>The boxes round the parts of the models' meshes, found once for all who need them.</summary>
    public PartBoxes PartBoxes => partBoxes;

    /// <summary>Whether the surfaces are handed to the drawing driver's workers before the outlines are shaded.</summary>
    public bool HandsOverSurfaces { get; init; }
    private bool isCrowded;
    private bool hidesOutlines;

    /// <summary>Changes whenever the settled models do.</summary>
    public int SettledVersion { get; private set; }

    /// <summary>The models whose root parts stand still, with the meshes that they are drawn from.</summary>
    public IReadOnlyList<(ShownModel Model, Mesh Mesh)> Settled => settled;

    /// <summary>Finds and poses this frame's models.</summary>
    public void Gather(Frame frame, Camera camera, bool waitsForMeshes)
    {
        inView.Clear();
        var movers = 0;
        foreach (var renderer in RunningRenderers.All)
        {
            if (renderer is not ModelRenderer { Model: { HasShapes: true } model } candidate)
                continue;

            // What the pass keeps of a model is made as soon as it runs, in the frame it comes to be, and not in a
            // later frame where it walks into view and nothing else happens.
            known.GetOrAdd(candidate, static _ => new ShownModel());
            if (!candidate.IsSeenBy(camera))
                continue;
            inView.Add(candidate);
            movers += model.Stance.HasOutline ? 1 : 0;
        }

        isCrowded = movers > Quality.Current.CrowdSize * (isCrowded ? CrowdRelease : 1);
        hidesOutlines = movers > Quality.Current.OutlinedCrowdSize * (hidesOutlines ? CrowdRelease : 1);
        shown.Clear();
        posing.Clear();
        foreach (var renderer in inView)
        {
            var (source, region) = (renderer.Model!, frame.Lighting.Palette);
            var model = known.GetOrAdd(renderer, static _ => new ShownModel());
            model.Measure(renderer, source, frame.Viewpoint, frame.Height);
            var isCrowd = isCrowded && source.Stance.HasOutline;
            var detail = isCrowd ? Detail.Crowd : renderer.Detail;
            var mesh = MeshOf(
                source,
                detail,
                region,
                renderer.Repaint,
                isCrowd ? model.Cut.Crowd : model.Cut.Body,
                waitsForMeshes
            );
            if (mesh is null)
                continue;

            // Every mesh is cut to the model's size on screen until it shows big. A small model moves on the shell: a
            // figure wholly, a tower in its crew and flags. A tower's stonework keeps its detail but for its round
            // pieces' sides, as it is kept with the scenery once it stands still. An outline is drawn from the
            // shell's skin, as its line is a pixel wide and the coarser curves do not show; the shell is looked up
            // once for both.
            var isSmall = model.IsSmall && detail == Detail.Battle;
            var shell =
                isSmall || source.Stance.HasOutline && !isCrowd
                    ? MeshOf(source, Detail.Outline, region, renderer.Repaint, model.Cut.Body, waitsForMeshes)
                    : null;
            var moving = isSmall ? shell : null;
            var drawn = source.Stance.HasOutline ? moving ?? mesh : mesh;
            posing.Add((model, drawn, moving, (source.Stance.HasOutline ? shell ?? mesh : mesh).Skin));
            posers.Add(renderer, model.Posed);
        }

        posers.PoseAll(frame.Viewpoint.Away);
        foreach (var (model, mesh, moving, outline) in posing)
        {
            model.Update(mesh);
            model.MoveFrom(moving);
            model.Outline = outline;
            if (model.Posed.Tint.W > 0)
                shown.Add(model);
        }
        NoteSettled();
    }

    /// <summary>Draws the root parts of the models that stand still.</summary>
    public void DrawSettled(Frame frame)
    {
        shaders.BeginSurfaces(frame);
        foreach (var (model, mesh) in settled)
            shaders.Draw(frame, model.Posed, mesh, 0, model.SettledIndices);
    }

    public void DrawShadows(Frame frame) => shadows.Draw(frame, shown);

    public void Draw(Frame frame)
    {
        if (!isCrowded)
            smoother.BeginMarking();
        shaders.BeginSurfaces(frame);
        foreach (var model in shown)
        {
            if (model.IsFading)
                continue;
            if (model.Moving.Mesh == model.Mesh)
            {
                shaders.Draw(frame, model.Posed, model.Mesh, model.SettledIndices, model.Mesh.Triangles.Length);
                continue;
            }
            if (model.SettledIndices < model.RootIndices)
                shaders.Draw(frame, model.Posed, model.Mesh, 0, model.RootIndices);
            shaders.Draw(frame, model.Posed, model.Moving.Mesh, model.Moving.First, model.Moving.Mesh.Triangles.Length);
        }

        if (HandsOverSurfaces)
            gl.Flush();
        shaders.BeginOutlines(frame, OutlinePixelsPerRow * frame.Height);
        foreach (var model in shown)
        {
            if (!model.IsFading && HasOutline(model))
                shaders.Draw(frame, model.Posed, model.Outline);
        }

        foreach (var model in shown)
        {
            if (model.IsFading)
                DrawFading(frame, model);
        }
        smoother.EndMarking();
    }

    public void SmoothEdges(Frame frame)
    {
        if (!isCrowded)
            smoother.Draw(frame, shown);
    }

    public void Dispose()
    {
        posers.Dispose();
        shadows.Dispose();
        smoother.Dispose();
    }

    /// <summary>
    /// The model's mesh at a detail, cut for so many pixels to a game unit as soon as that is built; until the mesh is
    /// built, none. Without a cut, a crowd's is cut for the usual battle camera, and the shell keeps every piece with a
    /// fifth fewer triangles than the body.
    /// </summary>
    private static Mesh? MeshOf(Model source, Detail detail, Palette? region, Palette? repaint, float cut, bool waits)
    {
        if (cut > 0 && Find(source, detail, region, repaint, cut, waits) is { } sized)
            return sized;
        return Find(source, detail, region, repaint, 0, waits);
    }

    private static Mesh? Find(Model source, Detail detail, Palette? region, Palette? repaint, float cut, bool waits) =>
        waits
            ? source.GetMesh(detail, region, repaint: repaint, pixelsPerUnit: cut)
            : source.RequestMesh(detail, region, repaint, cut);

    private bool HasOutline(ShownModel model) => !hidesOutlines && model.Posed.Model.Stance.HasOutline;

    /// <summary>Lays down the model's depth first, so that it fades as one body and does not show its insides.</summary>
    private void DrawFading(Frame frame, ShownModel model)
    {
        shaders.BeginSurfaces(frame, Blending.Alpha);
        gl.ColorMask(false, false, false, false);
        shaders.Draw(frame, model.Posed, model.Mesh);
        gl.ColorMask(true, true, true, true);
        shaders.Draw(frame, model.Posed, model.Mesh);
        if (!HasOutline(model))
            return;

        shaders.BeginOutlines(frame, OutlinePixelsPerRow * frame.Height, Blending.Alpha);
        shaders.Draw(frame, model.Posed, model.Outline);
    }

    private void NoteSettled()
    {
        var count = 0;
        foreach (var model in shown)
        {
            if (model.SettledIndices == 0)
                continue;
            if (count == settled.Count || settled[count] != (model, model.Mesh))
            {
                settled.Insert(count, (model, model.Mesh));
                SettledVersion++;
            }
            count++;
        }

        if (count == settled.Count)
            return;
        settled.RemoveRange(count, settled.Count - count);
        SettledVersion++;
    }
}
