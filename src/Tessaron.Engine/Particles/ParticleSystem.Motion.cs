/*
 * Keeps the live particles in the first count slots of one array and moves them. Simulate moves
 * what is alive, closes the gaps that the dead leave without changing the order, then has EmitDue
 * add the newborn at the end. Move also serves Spawn, so frames and births follow the same motion.
 */
namespace Tessaron.Engine.Particles;

// The live particles, and how they move.
public sealed partial class ParticleSystem
{
    /// <summary>
    /// Wander, Orbit and landing are worked out once a move, so Spawn splits a long age into steps
    /// no longer than this.
    /// </summary>
    private const float LongestMove = 0.1f;

    private Particle[] particles = [];
    private int count;

    /// <summary>The live particles, oldest first, to read or to change.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Removes all but the oldest few.</summary>
    public void KeepFirst(int number) => count = Math.Clamp(number, 0, count);

    internal void Simulate(float now, float seconds)
    {
        if (count == 0 && emittedUntil >= run.end)
            return;

        var matrix = Transform.DrawMatrix;
        Move(Particles, seconds, matrix.Translation);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }
        // Births come last: Spawn appends at count and ages a newborn up to now itself, so moving
        // it again would count that time twice.
        count = kept;
        EmitDue(now, matrix);
    }

    private static Vector3 Meander(in Particle particle)
    {
        var phase = particle.Seed * 100 + particle.Age * (1 + particle.Seed);
        return new Vector3(MathF.Sin(phase * 1.3f), MathF.Sin(phase * 1.7f + 2) / 2, MathF.Cos(phase));
    }

    private void Move(Span<Particle> moving, float seconds, Vector3 worldOrigin)
    {
        var origin = Follows ? Vector3.Zero : worldOrigin;
        var slowing = MathF.Exp(-Drag * seconds);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Orbit * seconds));
        foreach (ref var particle in moving)
        {
            var before = particle.Velocity;
            particle.Velocity = before * slowing - Vector3.UnitY * (Gravity * StartSize * seconds);
            var drift = Wander == 0 ? Wind : Wind + Meander(particle) * Wander;
            // The mean of the old and new velocity makes a plain fall exact: from rest under a
            // pull of 10, 0.1 seconds gives 0.05 units.
            particle.Position += ((before + particle.Velocity) / 2 + drift * StartSize) * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
            if (Orbit != 0)
            {
                particle.Position = origin + Vector3.Transform(particle.Position - origin, turn);
                particle.Velocity = Vector3.Transform(particle.Velocity, turn);
            }

            // Only a falling particle lands; one already rising from below would be turned back
            // down.
            if (Bounce is { } kept && particle.Position.Y < origin.Y && particle.Velocity.Y < 0)
            {
                particle.Position.Y = origin.Y;
                particle.Velocity *= new Vector3(kept, -kept, kept);
                particle.Spin *= kept;
            }
        }
    }
}
