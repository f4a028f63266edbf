/*
 * Plays clips through an AudioSource and checks the samples that the mixer gives. Clip writes a
 * wave file into the test runtime and loads it as an asset; Listen then pulls blocks straight from
 * the mixer, so sound advances without any game frames. The test without a device does the
 * reverse: it clears the current mixer and lets game time run the clip out. The current mixer is
 * shared static state, set while the fields are built and cleared in Dispose.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Audio;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly TestRuntime run = new();
    /// <summary>
    /// Stands before the source, since fields are initialised in the order they are written and the
    /// mixer is thus current when the source is made.
    /// </summary>
    private readonly AudioMixer mixer = AudioMixer.Current = new AudioMixer();
    private readonly AudioSource source = new SceneObject("Speaker").AddComponent<AudioSource>();

    public void Dispose()
    {
        AudioMixer.Current = null;
        run.Dispose();
    }

    [Fact]
    public void APileOfLoudSoundsIsTurnedDownAndNotClipped()
    {
        var tone = Clip(time => 0.8f * float.SinPi(time * 400));
        for (var i = 0; i < 200; i++)
            source.PlayOnce(tone);

        var heard = Listen(0.5f);
        // Added up plainly, 200 tones with a peak of 0.8 could reach 160.
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.91f);

        // A sine's mean square is half its peak's, while a clipped one tends to a square wave's.
        Assert.InRange(heard.Average(sample => sample * sample), 0.3f, 0.42f);
    }

    [Fact]
    public void ATuneWaitsRunsOnWhileMutedHoldsWhilePausedAndLoops()
    {
        // The level tells how far into the clip the mixer is.
        (source.Clip, source.Loop) = (Clip(time => time / 2), true);
        // The clip lasts 1 s and starts after 0.2 s of silence. Listening for 0.19 s and 0.21 s
        // therefore ends about 0.2 s into it. Muted time counts, paused time does not: 0.2 + 0.2 +
        // 0.1 gives 0.5, and 0.8 more wraps round to about 0.3.
        source.Play(0.2f);
        Assert.All(Listen(0.19f), sample => Assert.Equal(0, sample));
        Assert.Equal(0.2f, Place(0.21f), 0.02f);

        source.Mute = true;
        Assert.Equal(0, Place(0.2f));
        source.Mute = false;
        Assert.Equal(0.5f, Place(0.1f), 0.02f);

        source.Pause();
        Assert.Equal((0, false), (Place(0.3f), source.IsPlaying));
        source.Play();
        Assert.Equal(0.33f, Place(0.8f), 0.03f);

        source.Stop();
        Assert.Equal((0, false), (Place(0.1f), source.IsPlaying));

        float Place(float seconds) => Listen(seconds)[^1] * 2;
    }

    [Fact]
    public void WithNoDeviceAClipStillTakesItsTime()
    {
        AudioMixer.Current = null;
        source.Clip = Clip(_ => 0.5f);
        // One second of delay and one of clip end at 2 s, between the two checks at 1.9 s and 2.1
        // s.
        source.Play(1);
        run.Seconds(1.9f);
        Assert.True(source.IsPlaying);
        run.Seconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AFileCutShortIsReportedAndSilent()
    {
        run.Files.Add("Cut.wav", WaveFile.Encode(new Vector2[100])[..200]);
        source.PlayOnce(Resources.Find<AudioClip>("Cut")!);
        Assert.All(Listen(0.01f), sample => Assert.Equal(0, sample));
        Assert.StartsWith("Cut.wav", Assert.Single(run.Errors));
        run.Errors.Clear();
    }

    [Fact]
    public void ALongTuneThatIsReadAsItPlaysGivesEveryFrameInTurnAndLoops()
    {
        // A saw that climbs over 1,000 frames: thirteen seconds of it are read from the file a window at a time.
        const int Frames = 13 * AudioMixer.SampleRate;
        static float Saw(int frame) => frame % 1000 / 2000f;
        (source.Clip, source.Loop) = (Clip(Frames, Saw), true);
        source.Play();

        // The limiter gives each block one block late.
        var heard = Listen(14)[AudioMixer.BlockLength..];
        Assert.Equal(13, source.Clip.Length, 0.001f);
        for (var i = 0; i < heard.Count; i++)
        {
            // Neighbouring frames differ by just 0.0005, within the tolerance, but a slip of one
            // frame still shows where the saw drops from 0.4995 to 0.
            if (MathF.Abs(heard[i] - Saw(i % Frames)) > 0.001f)
                Assert.Fail($"Frame {i} is {heard[i]}, not {Saw(i % Frames)}.");
        }
    }

    private AudioClip Clip(Func<float, float> level) =>
        Clip(AudioMixer.SampleRate, i => level((float)i / AudioMixer.SampleRate));

    private AudioClip Clip(int frames, Func<int, float> level)
    {
        run.Files.Add("Clip.wav", WaveFile.Encode([.. Enumerable.Range(0, frames).Select(i => new Vector2(level(i)))]));
        return Resources.Find<AudioClip>("Clip")!;
    }

    /// <summary>
    /// Mixes whole blocks until the time is covered, so it may run up to a block over, and later
    /// calls go on from there. Returns the X channel alone.
    /// </summary>
    private List<float> Listen(float seconds)
    {
        List<float> heard = [];
        var block = new Vector2[AudioMixer.BlockLength];
        while (heard.Count < seconds * AudioMixer.SampleRate)
        {
            mixer.Mix(block);
            heard.AddRange(block.Select(frame => frame.X));
        }
        return heard;
    }
}
