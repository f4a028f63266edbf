using System.Runtime.InteropServices;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Particles;

namespace Tessaron.Desktop.Rendering.Particles;

/// <summary>A corner of a particle's sprite. Its colour is multiplied by its opacity; its alpha is how much it covers.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct ParticleCorner(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Lays out a frame's particles as quads.</summary>
internal sealed class ParticleQuads
{
    // A lone flash or ring is the effect itself, so low quality thins only the crowds.
    private const int SmallestThinnedCrowd = 5;
    private const float GroundClearance = 0.2f;

    // A pixel of a window 500 pixels across, in the screen's -1 to 1: a pixel is drawn only where its middle lies
    // inside a quad, so the rectangle round the corners is exact but for rounding.
    private const float ScreenMargin = 0.004f;

    // Room for a busy battle's particles from the start, so that the list does not grow in the middle of one.
    public const int UsualMostQuads = 2048;

    private readonly List<ParticleCorner> corners = new(UsualMostQuads * 4);
    private Viewpoint view;

    public ReadOnlySpan<ParticleCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public int Count => corners.Count / 4;

    public void Begin(Viewpoint viewpoint)
    {
        view = viewpoint;
        corners.Clear();
    }

    /// <param name="share">The share of a crowd of particles to draw.</param>
    public void Add(ParticleSystem system, float share)
    {
        var matrix = system.Transform.DrawMatrix;
        var scale = matrix.X.AsVector3().Length();
        var space = system.Follows ? matrix : Matrix4x4.Identity;
        var isCrowd = system.Burst + system.Rate + system.Trail >= SmallestThinnedCrowd;
        foreach (ref readonly var particle in system.Particles)
        {
            var age = particle.Age / particle.Lifetime;
            var color = particle.Color.Rgba * system.Colors.At(age);
            var opacity = color.W * system.Fade.At(age).X;
            var radius = particle.Size * system.Growth.At(age).X * scale / 2;
            if (opacity <= 0 || radius <= 0 || (isCrowd && particle.Seed > share))
                continue;

            var center = Vector3.Transform(particle.Position, space);
            var (across, along) = Axes(system, particle, radius, space);
            center += system.Facing == ParticleFacing.Upright ? along : Vector3.Zero;
            var clearance = system.Facing == ParticleFacing.Horizontal ? GroundClearance : radius;
            AddQuad(
                center,
                across,
                along,
                clearance,
                Color.From(color.AsVector3() * opacity, opacity * (1 - system.Additive)).Packed
            );
        }
    }

    /// <summary>
    /// The rectangle round the quads from the first given on, in the screen's -1 to 1, widened a little so that no
    /// pixel that they touch lies outside. What reaches behind the eye may cover the whole screen.
    /// </summary>
    public (Vector2 Min, Vector2 Max) ScreenBox(int firstQuad)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (ref readonly var corner in Corners[(firstQuad * 4)..])
        {
            var clip = Vector4.Transform(corner.Position, view.ViewProjection);
            if (clip.W <= 0)
                return (new(float.NegativeInfinity), new(float.PositiveInfinity));
            var onScreen = clip.AsVector2() / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        return (min - new Vector2(ScreenMargin), max + new Vector2(ScreenMargin));
    }

    private (Vector3 Across, Vector3 Along) Axes(
        ParticleSystem system,
        in Particle particle,
        float radius,
        in Matrix4x4 space
    )
    {
        var (right, up) =
            system.Facing == ParticleFacing.Horizontal ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = float.SinCosPi(particle.Angle / 180);
        var halfLength = radius * system.Aspect;
        if (system.Facing == ParticleFacing.Stretched)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity + system.Wind * system.StartSize, space);
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            var speed = seen.Length();
            (sin, cos) = speed > 0 ? (seen.X / speed, seen.Y / speed) : (sin, cos);
            halfLength += speed * system.Stretch / 2;
        }
        return ((right * cos - up * sin) * radius, (right * sin + up * cos) * halfLength);
    }

    // The quad slides towards the eye and shrinks to match: it looks the same, but the ground does not slice it.
    private void AddQuad(Vector3 center, Vector3 across, Vector3 along, float clearance, uint color)
    {
        var eye = view.Eye;
        var shrink = MathF.Max(0.5f, 1 - clearance / Vector3.Distance(center, eye));
        (center, across, along) = (Vector3.Lerp(eye, center, shrink), across * shrink, along * shrink);
        corners.Add(new ParticleCorner(center - across - along, new Vector2(0, 0), color));
        corners.Add(new ParticleCorner(center - across + along, new Vector2(0, 1), color));
        corners.Add(new ParticleCorner(center + across + along, new Vector2(1, 1), color));
        corners.Add(new ParticleCorner(center + across - along, new Vector2(1, 0), color));
    }
}
