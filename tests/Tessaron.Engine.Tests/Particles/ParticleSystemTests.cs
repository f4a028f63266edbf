/*
 * Runs particle systems frame by frame in a test runtime and checks how long they live, where
 * their particles go and that a running system allocates nothing. Make writes the settings into a
 * line of scene text, so each case is a short string. Most effects run as drawn; the lifetime test
 * runs both ways, as both must end at the same time. The curve test needs no runtime and parses
 * its text directly.
 */
using Tessaron.Engine.Particles;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    // A system in a pool plays again and again; from the frame it starts, its crowd finds room that is already there.
    [Theory]
    [InlineData("loop=true rate=60 life=1,2")]
    [InlineData("loop=true burst=20 duration=0.3 life=1")]
    [InlineData("loop=true trail=8 life=2")]
    public void AStartedSystemMakesNoGarbageAsItsCrowdGrows(string settings)
    {
        using var run = Drawn();
        var system = Make(run, settings);
        // The system starts in this frame, ahead of the measurement, so what it sets up then is
        // not counted.
        run.Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            // The move feeds the trail case: 60 steps of 0.1 cover 6 units, and 8 particles a unit
            // make 48.
            system.Transform.Position += new Vector3(0.1f, 0, 0);
            run.Frames();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(system.Particles.Length, 20, 256);
    }

    /// <summary>
    /// The time is when the last particle can be gone: a delay of 0.3, a duration of 1 and a life
    /// of 0.5 make 1.8 s. A range of lives counts by its longest, a duration that outlasts the
    /// particles counts itself, and a parent lives on while its child does. The checks fall 0.04 s
    /// either side.
    /// </summary>
    [Theory]
    [InlineData("burst=5 duration=1 life=0.2", 1)]
    [InlineData("burst=5 duration=0.2 life=0.5,1", 1)]
    [InlineData("rate=20 duration=1 life=0.5 delay=0.3", 1.8f)]
    [InlineData("duration=0.1\n  Child\n    + ParticleSystem burst=1 duration=0.1 startLifetime=2", 2)]
    public void LivesAsLongWithOrWithoutAWindow(string settings, float seconds)
    {
        foreach (var isDrawn in new[] { false, true })
        {
            using var run = new TestRuntime(options => options with { IsDrawn = isDrawn });
            var system = Make(run, settings);
            var family = system.Family();
            run.Seconds(seconds - 0.04f);
            Assert.True(system.IsAlive && system.IsPlaying && ParticleSystem.IsAnyAlive(family));
            run.Seconds(0.08f);
            Assert.False(system.IsAlive || system.IsPlaying || ParticleSystem.IsAnyAlive(family));
            Assert.Equal(0, system.Particles.Length);
        }
    }

    [Fact]
    public void ALoopRunsUntilStoppedAndCanBeReused()
    {
        using var run = Drawn();
        var system = Make(run, "loop=true rate=10 life=0.55");
        run.Seconds(5.5f);
        Assert.Equal(0.5f, system.PlaybackTime, 0.01f);
        // Ten births a second, each living 0.55 s, leave five or six at once.
        Assert.InRange(system.Particles.Length, 5, 6);

        system.Stop();
        run.Seconds(0.2f);
        Assert.True(system.IsAlive && !system.IsPlaying);
        Assert.InRange(system.Particles.Length, 3, 4);
        system.Clear();
        Assert.False(system.IsAlive);

        system.Play();
        run.Seconds(0.3f);
        // The cycle under way is still played out: births end by 1 s and the last particle by 1.55
        // s, between the checks at 1.5 s and 1.6 s.
        system.Loop = false;
        run.Seconds(1.2f);
        Assert.True(system.IsAlive);
        run.Seconds(0.1f);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void ABurstTakesThePlaceAndSizeSetAfterPlayAndHoldsWhilePaused()
    {
        using var run = Drawn();
        var system = Make(run, "burst=3 size=0.5 shape=Cone speed=1 life=5");
        (system.Transform.Position, system.StartSize) = (new Vector3(7, 0, 0), 4);
        run.Seconds(2);
        Time.Scale = 0;
        run.Seconds(1);

        Assert.Equal(3, system.Particles.Length);
        Assert.Equal(2, system.Particles[0].Size);
        Assert.True(Vector3.Distance(new Vector3(7, 8, 0), system.Particles[0].Position) < 0.01f);
    }

    [Fact]
    public void ATrailIsEvenHoweverFarAFrameMoves()
    {
        using var run = Drawn();
        var system = Make(run, "loop=true trail=2 life=5");
        run.Frames();
        system.Transform.Position = new Vector3(1.9f, 0, 0);
        run.Frames();
        // At two particles a unit they lie 0.5 apart along the path, though one frame covered 1.9;
        // the next would be due at 2.
        Assert.Equal(
            [0, 0.5f, 1, 1.5f],
            system.Particles.ToArray().Select(particle => MathF.Round(particle.Position.X, 2))
        );
    }

    [Fact]
    public void ASteadyStreamMakesNoGarbage()
    {
        using var run = Drawn();
        var system = Make(run, "loop=true prewarm=true rate=100 wander=1 orbit=90 bounce=0.5 gravity=1");
        run.Frames();
        // Prewarming fills the crowd by the first frame, where a cold start at this rate would
        // have hardly any.
        Assert.InRange(system.Particles.Length, 98, 101);
        run.Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Seconds(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("3", 0.7f, 3f)]
    [InlineData("0>1>0", 0.25f, 0.5f)]
    [InlineData("0>1@0.2>3>0", 0.4f, 2f)]
    [InlineData("1@0.5>0", 0.4f, 1f)]
    [InlineData("ff0000>00000000", 0.75f, 0.25f)]
    [InlineData("0>1@0.6>2@0.3", 0, null)]
    [InlineData("0>>1", 0, null)]
    public void CurvesPassThroughTheirStops(string text, float time, float? expected) =>
        Assert.Equal(expected, LifeCurve.TryParse(text, null, out var curve) ? MathF.Round(curve.At(time).X, 3) : null);

    private static TestRuntime Drawn() => new(options => options with { IsDrawn = true });

    private static ParticleSystem Make(TestRuntime run, string settings) =>
        run.Make($"Effect\n  + ParticleSystem {settings}").GetComponent<ParticleSystem>()!;
}
