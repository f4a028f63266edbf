/*
 * Turns one statement into a Layer: the verb names the waveform and the options override the
 * defaults of a plain layer. Each option is taken out of the statement as it is read, so whatever
 * is left over is reported by Statement.AllOf once the caller asks for the next line. A new layer
 * property therefore needs its option read here before a recipe can use it.
 */
using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Tools.Sound.Recipes;

/// <summary>Reads a line that describes one layer, in an instrument or in a sound.</summary>
internal static class LayerReader
{
    private const float Longest = 30;
    /// <summary>
    /// Keeps a written attack, decay, release or glide above zero. A sustained tone, whose decay is
    /// zero, comes only from leaving the option out.
    /// </summary>
    private const float Shortest = 0.001f;

    public static Layer Read(Statement line)
    {
        // Enum.TryParse also accepts digits, so without the letter test a verb such as "3" would
        // pass as a waveform.
        if (!char.IsLetter(line.Verb[0]) || !Enum.TryParse<Waveform>(line.Verb, ignoreCase: true, out var waveform))
            throw line.Fault($"Unknown word \"{line.Verb}\".");
        if (line.Words is [var stray, ..])
            throw line.Fault($"Expected name=value at \"{stray}\".");

        // Holds the defaults that an absent option falls back to. Hold, Glide and the three
        // filters have no fallback, since null has its own meaning there.
        var plain = new Layer(waveform);
        return plain with
        {
            Pitch = line.Sweep("pitch") ?? plain.Pitch,
            Gain = line.Option("gain", 0, 20) ?? plain.Gain,
            Start = line.Option("at", 0, Longest) ?? plain.Start,
            Attack = line.Option("attack", Shortest, Longest) ?? plain.Attack,
            Decay = line.Option("decay", Shortest, Longest) ?? plain.Decay,
            Hold = line.Option("hold", 0, Longest),
            Release = line.Option("release", Shortest, Longest) ?? plain.Release,
            Glide = line.Option("glide", Shortest, Longest),
            LowPass = line.Sweep("low"),
            HighPass = line.Sweep("high"),
            BandPass = line.Sweep("band"),
            Resonance = line.Option("q", 0.1f, 50) ?? plain.Resonance,
            Formants = [.. line.Option("formants")?.Split(',').Select(text => line.Number(text, 20, 20000)) ?? []],
            Vibrato = Pair(line.Numbers("vibrato", (0, 200), (0, 12))) ?? plain.Vibrato,
            Tremolo = Pair(line.Numbers("tremolo", (0, 200), (0, 1))) ?? plain.Tremolo,
            Unison = Pair(line.Numbers("unison", (1, 8), (0, 200))) ?? plain.Unison,
            Modulator = Pair(line.Numbers("fm", (0, 20), (0, 20))) ?? plain.Modulator,
            Brightness = line.Option("bright", 0, 1) ?? plain.Brightness,
            Drive = line.Option("drive", 0, 20) ?? plain.Drive,
            Repeat = Triple(line.Numbers("repeat", (1, 32), (0, 2), (-12, 12))) ?? plain.Repeat,
            Scatter = Triple(line.Numbers("scatter", (1, 200), (0, Longest), (0, 24))) ?? plain.Scatter,
        };
    }

    /// <summary>
    /// Numbers has already matched the count to its bounds, so the array has exactly the two
    /// elements that the vector takes.
    /// </summary>
    private static Vector2? Pair(float[]? numbers) => numbers is null ? null : new Vector2(numbers);

    private static Vector3? Triple(float[]? numbers) => numbers is null ? null : new Vector3(numbers);
}
