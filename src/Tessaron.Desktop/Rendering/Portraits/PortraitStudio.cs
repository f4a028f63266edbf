using System.Buffers;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Rendering.World;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;
using Texture = Tessaron.Engine.Graphics.Texture;

namespace Tessaron.Desktop.Rendering.Portraits;

/// <summary>Takes pictures of single models on a clear ground. It may be called in the middle of a frame.</summary>
public sealed class PortraitStudio : IDisposable
{
    private const int Oversampling = 3;
    private const float EyeDistance = 40;
    private const float Brightening = 1.12f;
    private const int MostLent = 1 << 22;

    private readonly GL gl;
    private readonly Frame frame;
    private readonly ModelShaders shaders;
    private readonly RenderTarget target;

    // Scratch for one picture at a time, as a battle's icons are drawn.
    private readonly PosedModel sitter = new();
    private int lent;

    internal PortraitStudio(GL gl, GpuCache cache, ModelShaders shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        frame = new Frame(gl, cache);
        target = new RenderTarget(gl);
    }

    /// <summary>A bright, inked picture of a model that fills its frame: premultiplied RGBA, the top row first.</summary>
    public Texture Render(Model model, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Render(model, width, height, pixels);
        return new Texture(model.Name, width, height, pixels);
    }

    /// <summary>Paints the picture of a model into the first bytes of a buffer, for a caller that keeps none.</summary>
    public void Render(Model model, int width, int height, Span<byte> pixels)
    {
        var framing = model.Stance.Portrait;
        sitter.Pose.Reset(model);
        if (model.FindClip("portrait") is { } clip)
            sitter.Pose.Add(clip, 0);
        sitter.Place(
            model,
            Matrix4x4.CreateRotationY(float.DegreesToRadians(180 - model.Stance.Turn + framing.Yaw)),
            Vector3.Zero
        );
        sitter.Tint = new Vector4(new Vector3(Brightening), 1);

        var mesh = model.GetMesh(Detail.Portrait);
        var view = ViewFrom(framing.Pitch);
        var outline = Math.Clamp(Math.Min(width, height) / 70f, 1, 2.5f);
        var extent = Measure(sitter, mesh, view);
        var pixelsPerUnit =
            framing.Zoom * MathF.Min((width - 3 * outline) / extent.Size.X, (height - 3 * outline) / extent.Size.Y);
        var window = new Vector2(width, height) / pixelsPerUnit;
        var slack =
            Vector2.Max(Vector2.Zero, extent.Size.AsVector2() + new Vector2(3 * outline / pixelsPerUnit) - window) / 2;

        // Sideways, a crop keeps the end that the model looks towards.
        var gaze = -Math.Clamp(framing.Yaw / 30, -1, 1);
        var centre = extent.Center.AsVector2() + slack * new Vector2(gaze, framing.Focus * 2 - 1);
        Shoot(sitter, mesh, new Shot(view, centre, pixelsPerUnit, width, height, outline), pixels);
    }

    /// <summary>The view of the origin from the front, looking down by some degrees.</summary>
    public static Matrix4x4 ViewFrom(float pitch)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(pitch));
        return Matrix4x4.CreateLookAtLeftHanded(
            new Vector3(0, sine, -cosine) * EyeDistance,
            Vector3.Zero,
            Vector3.UnitY
        );
    }

    /// <summary>The box that a posed mesh fills in a view.</summary>
    public static Bounds Measure(PosedModel posed, Mesh mesh, in Matrix4x4 view)
    {
        var extent = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
            extent = extent.Including(
                Vector3.Transform(Vector3.Transform(vertex.Position, posed.Parts[(int)vertex.Bone]), view)
            );
        return extent;
    }

    /// <summary>A picture of a posed model: premultiplied RGBA, the top row first.</summary>
    public Texture Shoot(PosedModel posed, Mesh mesh, Shot shot)
    {
        var pixels = new byte[shot.Width * shot.Height * 4];
        Shoot(posed, mesh, shot, pixels);
        return new Texture(posed.Model.Name, shot.Width, shot.Height, pixels);
    }

    private void Shoot(PosedModel posed, Mesh mesh, Shot shot, Span<byte> result)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var interrupted = new Surface((uint)gl.GetInteger(GetPName.DrawFramebufferBinding), viewport[2], viewport[3]);

        var half = new Vector2(shot.Width, shot.Height) / shot.PixelsPerUnit / 2;
        var (min, max) = (shot.Centre - half, shot.Centre + half);
        frame.Viewpoint = new(
            shot.View,
            Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, 1, 2 * EyeDistance)
        );
        frame.Lighting =
            shot.Lighting ?? new Lighting { SunDirection = Vector3.Normalize(new Vector3(-0.55f, 0.65f, -0.5f)) };
        (frame.Width, frame.Height) = (shot.Width * Oversampling, shot.Height * Oversampling);

        var surface = target.Resize(frame.Width, frame.Height);
        gl.SetOpaque();
        surface.Clear(gl, Vector4.Zero);
        shaders.BeginSurfaces(frame);
        shaders.Draw(frame, posed, mesh);
        if (shot.Outline > 0 && posed.Model.Stance.HasOutline)
        {
            shaders.BeginOutlines(frame, shot.Outline * Oversampling * 0.7f);
            shaders.Draw(frame, posed, mesh);
        }

        // The oversampled picture is many times the size of the result, and a battle may ask for one at any time. A
        // buffer as large as the last one comes back from the pool, where a smaller size may find none.
        var length = frame.Width * frame.Height * 4;
        lent = lent <= MostLent ? Math.Max(length, lent) : length;
        var buffer = ArrayPool<byte>.Shared.Rent(lent);
        var pixels = buffer.AsSpan(0, length);
        surface.ReadPixels(gl, pixels);
        interrupted.Bind(gl);
        if (!posed.Model.Stance.HasOutline)
            Darkroom.Ink(pixels, frame.Width, frame.Height, (int)(shot.Outline * Oversampling));
        Darkroom.Shrink(pixels, result, shot.Width, shot.Height, Oversampling);
        ArrayPool<byte>.Shared.Return(buffer);
    }

    public void Dispose() => target.Dispose();
}
