using Tessaron.Tools.Sound.Recipes;

namespace Tessaron.Tools.Sound.Scores;

/// <summary>One step of a phrase: what is played, for how many beats, and how hard.</summary>
/// <param name="Sounds">Notes, degrees of the chord, "chord" for all of it, or "x" for a drum; none for a rest.</param>
/// <param name="Shift">Semitones to move it by.</param>
internal sealed record Stroke(string[] Sounds, float Beats, float Gain, Statement Line, int Shift = 0)
{
    /// <summary>The keys that sound over a chord, on a track whose accompaniment lies from a key upwards.</summary>
    public IEnumerable<int> Keys(Chord chord, int lowest) =>
        Sounds
            .SelectMany(sound =>
                sound switch
                {
                    "x" => [lowest],
                    "chord" => chord.Close(lowest),
                    [>= '0' and <= '9', ..] => [chord.Key((int)Line.Number(sound, 1, 22), lowest)],
                    _ => [Line.Key(sound)],
                }
            )
            .Select(key => key + Shift);
}
