/*
 * Decides when particles are born and fills in each newborn. Simulate calls EmitDue, which works
 * out the bursts and the stream due since its last call and hands each birth to Spawn with its
 * age; Emit goes to Spawn directly. Spawn ages the newborn with Move, so that it stands where an
 * earlier birth would have brought it. RewindEmission reads run.start, so Begin sets that first.
 */
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Particles;

// When particles are born, and with what.
public sealed partial class ParticleSystem
{
    private float nextBurst;
    private float emittedUntil;
    private float owed;
    private Vector3? lastOrigin;

    /// <summary>Gives birth to particles at once, whether or not the system is playing or drawn.</summary>
    public void Emit(int number)
    {
        var matrix = Transform.DrawMatrix;
        for (var i = 0; i < number; i++)
            Spawn(matrix, age: 0);
    }

    private static float Draw(Vector2 range) => Dice.Cosmetics.Range(range.X, range.Y);

    private void RewindEmission()
    {
        nextBurst = run.start;
        emittedUntil = run.start - (Prewarm ? LongestLife : 0);
        lastOrigin = null;

        // A slow stream shows its first particle at once.
        owed = 0.999f;
    }

    private void EmitDue(float now, Matrix4x4 matrix)
    {
        var until = MathF.Min(now, run.end);
        var (from, to) = (lastOrigin ?? matrix.Translation, matrix.Translation);
        lastOrigin = to;
        // Catches up on each cycle begun since the last call. The hundredth of a cycle keeps
        // rounding from letting off a burst at run.end itself: with a run from 0 to 1 and a
        // Duration of 1, only the burst at 0 comes.
        for (
            ;
            Burst > 0 && Duration > 0 && nextBurst <= until && nextBurst < run.end - Duration / 100;
            nextBurst += Duration
        )
        {
            for (var i = 0; i < Burst; i++)
                Spawn(matrix, now - nextBurst);
        }

        if (until <= emittedUntil)
            return;

        // Each particle gets the age and the place of its moment within the frame, or streams would come in clumps.
        var due = MathF.Min(Rate * (until - emittedUntil) + Trail * Vector3.Distance(from, to), MaxParticles);
        // With owed at 0.25 and due at 2.5, next is 0.75 and then 1.75: two births, at 30% and 70%
        // of the way, and 0.75 is owed to the next frame.
        for (var next = 1 - owed; next <= due; next++)
        {
            matrix.Translation = Vector3.Lerp(from, to, next / due);
            Spawn(matrix, now - float.Lerp(emittedUntil, until, next / due));
        }
        (owed, emittedUntil) = ((owed + due) % 1, until);
    }

    private void Spawn(in Matrix4x4 matrix, float age)
    {
        var lifetime = Draw(Life) * StartLifetime;
        // A birth whose life would be over by now, as can happen in a prewarm, is dropped.
        if (count >= MaxParticles || age >= lifetime)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(count * 2, Math.Max(Burst, 8)));

        var (place, direction) = DrawStart();
        var velocity = direction * Draw(Speed) * StartSize;
        ref var particle = ref particles[count++];
        particle = new Particle
        {
            Position = Follows ? place * StartSize : Vector3.Transform(place * StartSize, matrix),
            Velocity = Follows ? velocity : Vector3.TransformNormal(velocity, matrix),
            Size = Draw(Size) * StartSize,
            Color = OtherColor is { } other
                ? Color.Lerp(StartColor, other.WithAlpha(other.A * StartColor.A), Dice.Cosmetics.Value)
                : StartColor,
            Angle = Draw(Angle),
            Spin = Draw(Spin),
            Lifetime = lifetime,
            Seed = Dice.Cosmetics.Value,
        };
        for (; age > 0; age -= LongestMove)
            Move(new Span<Particle>(ref particle), MathF.Min(age, LongestMove), matrix.Translation);
    }

    private (Vector3 Place, Vector3 Direction) DrawStart()
    {
        var dice = Dice.Cosmetics;
        if (Shape is EmitterShape.Sphere or EmitterShape.Dome)
        {
            var outwards = dice.OnSphere();
            outwards.Y = Shape == EmitterShape.Dome ? MathF.Abs(outwards.Y) : outwards.Y;
            // The cube root spreads births evenly through the volume: a draw of 0.125 gives half
            // the radius, within which lies an eighth of the ball.
            return (outwards * Radius * (Hollow ? 1 : MathF.Cbrt(dice.Value)), outwards);
        }

        var (z, x) = float.SinCosPi(dice.Value * 2);
        var level = new Vector3(x, 0, z);
        // The square root does the same for a disc's area. Reach also sets the lean, so a cone's
        // particles rise straight at the centre and stray by the full Spread at the rim.
        var reach = Hollow ? 1 : MathF.Sqrt(dice.Value);
        var (lean, rise) = MathF.SinCos(float.DegreesToRadians(Spread) * reach);
        var place =
            Shape == EmitterShape.Box
                ? (new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f)) * Box
                : level * Radius * reach;
        return (place, Shape == EmitterShape.Disc ? level : level * lean + Vector3.UnitY * rise);
    }
}
