namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>The notes of one instrument, and its place in the mix.</summary>
public sealed class Track(Instrument instrument)
{
    // A few takes of each note are enough for repeats not to sound stamped out.
    private const int Takes = 3;

    public List<Note> Notes { get; } = [];

    public float Pan { get; init; }

    /// <summary>Decibels of its loudest passage beside the other tracks'; with none, the notes' own gains hold.</summary>
    public float? Level { get; init; }

    /// <summary>How loosely it is played, from 0 (a machine) to 1 (a person).</summary>
    public float Looseness { get; init; }

    public void Record(Tape tape, Random random)
    {
        const float Lateness = 0.012f;
        const float Unevenness = 0.2f;

        var takes = new Dictionary<(int Key, float Length, int Take), float[]>();
        foreach (var note in Notes)
        {
            var take = (note.Key, note.Length, random.Next(Takes));
            if (!takes.TryGetValue(take, out var samples))
                takes[take] = samples = instrument.Play(Pitch.Frequency(note.Key), note.Length, random);

            var start = note.Start + random.NextSingle() * Lateness * Looseness;
            tape.Add(samples, Tape.Samples(start), note.Gain * (1 - random.NextSingle() * Unevenness * Looseness), Pan);
        }
    }
}
