namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>Everything that makes one clip, a sound or a tune alike: tracks, a hall, a length and a loudness.</summary>
public sealed class Recording
{
    private const float RingOutSeconds = 6;
    private const float SoundWindowSeconds = 0.1f;
    private const float PassageSeconds = 1.5f;

    // Tracks are levelled this far down, where no peak holds them back; the whole is then brought up.
    private const float TrackHeadroom = -30;

    public List<Track> Tracks { get; } = [];

    public float Length { get; set; }

    public bool Loops { get; init; }

    public Reverb Reverb { get; set; }

    /// <summary>The RMS level of the loudest moment, in decibels below full scale.</summary>
    public float Level { get; set; } = -22;

    /// <summary>Synthesises the clip; the same recording always gives the same samples.</summary>
    public Vector2[] Render()
    {
        var random = new Random(1);
        var length = Tape.Samples(Length);
        var master = new Tape(length + (Loops ? Tape.Samples(RingOutSeconds) : 0));
        var tape = new Tape(master.Frames.Length);
        foreach (var track in Tracks)
        {
            Array.Clear(tape.Frames);
            track.Record(tape, random);
            if (track.Level is { } level)
                tape.Normalize(level + TrackHeadroom, Tape.Samples(PassageSeconds));
            master.Add(tape);
        }

        master.RemoveRumble();
        Reverb.Apply(master.Frames);
        if (Loops)
            master.CloseLoop(length);
        else
            master.FadeOut(length / 6);
        master.Normalize(Level, Tape.Samples(Loops ? PassageSeconds : SoundWindowSeconds));
        return master.Frames;
    }
}
