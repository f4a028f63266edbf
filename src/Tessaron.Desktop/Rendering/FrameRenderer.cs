using Silk.NET.OpenGL;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Rendering.Interface;
using Tessaron.Desktop.Rendering.Land;
using Tessaron.Desktop.Rendering.Particles;
using Tessaron.Desktop.Rendering.Portraits;
using Tessaron.Desktop.Rendering.World;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Timing;

namespace Tessaron.Desktop.Rendering;

/// <summary>Draws the running game: the world through the main camera, stage by stage, and then the UI.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly GL gl;
    private readonly Frame frame;
    private readonly List<IRenderPass>[] stages =
    [
        .. Enum.GetValues<RenderStage>().Select(_ => new List<IRenderPass>()),
    ];
    private readonly ModelShaders modelShaders;
    private readonly MeshShaders meshShaders;
    private readonly ModelPass models;
    private readonly SceneryCache scenery;
    private readonly KeptLiquid? keptLiquid;
    private readonly RenderTarget worldTarget;
    private readonly InterfacePass interfacePass;
    private readonly int mostSamples;
    private int frameCount;

    // Whether a level has come since the heap last gave back its free pages.
    private bool hasLoaded;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        frame = new Frame(gl, new GpuCache(gl));
        mostSamples = gl.GetInteger(GLEnum.MaxSamples);
        var device = gl.GetStringS(StringName.Renderer);
        IsSoftware =
            device.Contains("llvmpipe")
            || device.Contains("softpipe")
            || device.Contains("Software")
            || device.Contains("Basic Render");
        MultisamplesEveryFrame = !IsSoftware;
        worldTarget = new RenderTarget(gl);
        modelShaders = new ModelShaders(gl);
        models = new ModelPass(gl, modelShaders, new PartBoxes()) { HandsOverSurfaces = IsSoftware };
        var liquid = new LiquidPass(gl);
        keptLiquid = IsSoftware ? new KeptLiquid(gl, liquid) : null;
        scenery = new SceneryCache(gl, DrawScenery, models, keptLiquid);
        Portraits = new PortraitStudio(gl, frame.Cache, modelShaders);

        Add(RenderStage.Scenery, new LandPass(gl));
        Add(RenderStage.Liquids, liquid);
        Add(RenderStage.Particles, new HaloPass(gl));

        meshShaders = new MeshShaders(gl);
        Add(RenderStage.Scenery, new MeshPass(meshShaders, RenderStage.Scenery));
        Add(RenderStage.Decals, new MeshPass(meshShaders, RenderStage.Decals));
        Add(RenderStage.Models, new MeshPass(meshShaders, RenderStage.Models));
        Add(RenderStage.Particles, new MeshPass(meshShaders, RenderStage.Particles));
        Add(RenderStage.Models, models);
        Add(RenderStage.Particles, new ParticlePass(gl));
        interfacePass = new InterfacePass(gl, Portraits);
        Add(RenderStage.Overlay, interfacePass);
        SceneryUpload.Requested += UploadScenery;
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>Whether all of the world is multisampled; otherwise only the kept scenery is, which costs nothing at rest.</summary>
    public bool MultisamplesEveryFrame { get; set; }

    /// <summary>Whether a frame waits for a new model's mesh; otherwise the model shows a frame or two late.</summary>
    public bool WaitsForMeshes { get; init; } = true;

    public PortraitStudio Portraits { get; }

    /// <summary>Adds a pass after the others of its stage. The renderer disposes of it.</summary>
    public void Add(RenderStage stage, IRenderPass pass) => stages[(int)stage].Add(pass);

    /// <summary>Draws a frame to a framebuffer with 24 bits of depth, 8 of stencil and no multisampling.</summary>
    public void Draw(int width, int height, uint framebuffer = 0)
    {
        var screen = new Surface(framebuffer, width, height);
        (frame.Lighting, frame.Time) = (Lighting.Current, Time.Now);
        gl.SetOpaque();
        if (Camera.Main is { } camera)
            DrawWorld(camera, screen);
        else
        {
            keptLiquid?.Forget();
            screen.Clear(gl, Vector4.UnitW);
        }

        (frame.Width, frame.Height) = (width, height);
        DrawStage(RenderStage.Overlay);
        while (ScreenCapture.TakeRequest() is { } path)
            Screenshot.Save(path, width, height, screen.ReadPixels(gl));
        if (++frameCount % FramesBetweenSweeps == 0)
            ReleaseUnused();
    }

    /// <summary>Frees the copies of meshes and textures that the game has let go of.</summary>
    public void ReleaseUnused()
    {
        // What goes at once is what a level left behind, among the scraps of the drawing driver's own work; after a
        // load, also what the driver freed as it compiled the level's first shaders, which it would keep for good.
        if (frame.Cache.Sweep() > 0 || hasLoaded)
            NativeHeap.GiveBackFreed();
        hasLoaded = false;
    }

    public void Dispose()
    {
        SceneryUpload.Requested -= UploadScenery;
        foreach (var pass in stages.SelectMany(passes => passes))
            pass.Dispose();
        Portraits.Dispose();
        scenery.Dispose();
        keptLiquid?.Dispose();
        modelShaders.Dispose();
        meshShaders.Dispose();
        worldTarget.Dispose();
        frame.Cache.Dispose();
    }

    private void DrawWorld(Camera camera, Surface screen)
    {
        var quality = Quality.Current;
        var samples = Math.Min(quality.Samples, mostSamples);
        var isMultisampled = samples > 0 && MultisamplesEveryFrame;
        frame.Width = Math.Max(1, (int)(screen.Width * quality.Resolution));
        frame.Height = Math.Max(1, (int)(screen.Height * quality.Resolution));
        frame.Viewpoint = Viewpoint.Of(camera, (float)screen.Width / screen.Height);

        // Drivers of graphics cards disagree about copying depth to a window, so there the world has its own target.
        var isDirect = IsSoftware && !isMultisampled && frame.Width == screen.Width;
        var world = isDirect ? screen : worldTarget.Resize(frame.Width, frame.Height, isMultisampled ? samples : 0);

        models.Gather(frame, camera, WaitsForMeshes);
        scenery.Draw(frame, world, BackgroundOf(camera), canKeep: !isMultisampled, samples);
        DrawStage(RenderStage.Liquids);
        HandOver();
        models.DrawShadows(frame);
        DrawStage(RenderStage.Decals);
        DrawStage(RenderStage.Models);
        if (samples > 0 && !isMultisampled)
            models.SmoothEdges(frame);
        keptLiquid?.Refresh(frame, world);
        DrawStage(RenderStage.Particles);
        if (!isDirect)
        {
            gl.SetOpaque();
            world.CopyTo(gl, screen);
        }
    }

    /// <summary>
    /// Where the processor draws, this thread shades and sorts the triangles and its workers fill their pixels only
    /// once they are handed what has been sorted so far, which otherwise waits for the end of the frame. Handing over
    /// the landscape before the models are shaded lets the workers fill it meanwhile.
    /// </summary>
    private void HandOver()
    {
        if (IsSoftware)
            gl.Flush();
    }

    private void DrawScenery() => DrawStage(RenderStage.Scenery);

    private void UploadScenery()
    {
        interfacePass.StartAnew();
        if (Landscape.Current?.Scenery is not { } scenery)
            return;
        hasLoaded = true;
        foreach (var mesh in (ReadOnlySpan<Mesh>)[scenery.Ground, scenery.Halos, .. scenery.Props])
            _ = frame.Cache[mesh];
        _ = frame.Cache[scenery.Paint];
    }

    /// <summary>
    /// Behind a landscape, the colour its chasms fade into: where a chasm runs off the edge of the land, the view looks
    /// past its end, and a black notch there would read as a hole in the world.
    /// </summary>
    private static Vector4 BackgroundOf(Camera camera) =>
        Landscape.Current?.Scenery is { Region.Light.Abyss: var abyss } ? new(abyss, 1) : camera.Background.Rgba;

    private void DrawStage(RenderStage stage)
    {
        foreach (var pass in stages[(int)stage])
            pass.Draw(frame);
    }
}
