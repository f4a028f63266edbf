/*
 * Turns the words of a model's clip statements into clips and tracks, throwing the statement's own
 * error for input that it refuses. ReadHeader makes the clip; ReadTrack then adds one track to it
 * for each call, leaving the rest of the line to ReadWave or ReadKeys. Words are taken from left
 * to right, so the order of the calls is the grammar.
 */
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Tweens;

namespace Tessaron.Engine.Animation;

/// <summary>Reads the clip, key and wave lines of a model's text.</summary>
internal static class ClipReader
{
    public static AnimationClip ReadHeader(Statement line, Dictionary<string, AnimationClip> known)
    {
        var clip = new AnimationClip(
            line.Word("the clip's name"),
            line.Positive(),
            line.Take("loop") ? WrapMode.Loop : WrapMode.Once
        );
        if (line.Take("from"))
        {
            var source = line.Word("a clip's name");
            // Only the tracks are inherited, not the length or the wrap mode. They are copied into
            // this clip's own list, so the removals below leave the source whole.
            clip.Tracks.AddRange(
                known.GetValueOrDefault(source)?.Tracks
                    ?? throw line.Error($"There is no clip '{source}' to start from.")
            );
        }

        while (line.Take("without"))
        {
            // The part is given without a side: naming arm drops the tracks written as arm, arm.r
            // and arm.l.
            var part = line.Word("a part");
            clip.Tracks.RemoveAll(track => track.Part == part);
        }
        return clip;
    }

    public static Track ReadTrack(Statement line, string keyword, AnimationClip clip)
    {
        var (part, isLeft) = line.Word("a part").Split('.') switch
        {
            [var both] => (both, (bool?)null),
            [var right, "r"] => (right, false),
            [var left, "l"] => (left, true),
            _ => throw line.Error("One of a pair is named as part.r or part.l."),
        };
        var channel = line.Choice<Channel>();
        var track = keyword == "wave" ? ReadWave(line, part, channel) : (Track)ReadKeys(line, part, channel);
        clip.Tracks.Add(track with { IsLeft = isLeft });
        return track;
    }

    private static WaveTrack ReadWave(Statement line, string part, Channel channel)
    {
        // The phase may be left out. It counts in cycles, so 0.25 starts the wave at its crest.
        var wave = new WaveTrack(part, channel, line.Number(), line.IsAtNumber ? line.Number() : 0)
        {
            // Limbs swing and step in turn, but wings beat together.
            Alternates = channel is Channel.X or Channel.Y or Channel.My or Channel.Mz,
        };
        while (line.HasMore)
        {
            wave = line.Word("an option") switch
            {
                "cycles" => wave with { Cycles = line.Positive() },
                "together" => wave with { Alternates = false },
                "alternate" => wave with { Alternates = true },
                "bounce" => wave with { Trough = -1 },
                "half" => wave with { Trough = 0 },
                var option => throw line.Error($"'{option}' is not an option of a wave."),
            };
        }
        return wave;
    }

    private static KeyedTrack ReadKeys(Statement line, string part, Channel channel)
    {
        // The text gives scales and opacity outright, but a track holds the difference from rest:
        // a scale of 1.2 is kept as 0.2.
        var rest = channel is Channel.Sx or Channel.Sy or Channel.Sz or Channel.S or Channel.Squash or Channel.Fade
            ? 1
            : 0;
        List<KeyedTrack.Key> keys = [];
        // This yields at least one key or throws, and KeyedTrack relies on that when it reads its
        // first key.
        do
        {
            var word = line.Word("time:value");
            var fields = word.Split(':');
            if (fields.Length is not (2 or 3))
                throw line.Error($"'{word}' should be time:value or time:value:curve.");

            var time = line.Number(fields[0]);
            // KeyedTrack divides by the gap between neighbouring times, so two equal times must
            // not get through.
            if (time is < 0 or > 1 || (keys.Count > 0 && time <= keys[^1].Time))
                throw line.Error("The times of keys must rise, from 0 to 1.");
            keys.Add(new(time, line.Number(fields[1]) - rest, CurveNamed(line, fields.ElementAtOrDefault(2))));
        } while (line.HasMore);
        return new KeyedTrack(part, channel, [.. keys]);
    }

    /// <summary>
    /// A curve shapes the way to its own key from the one before, so the first key's has no effect.
    /// </summary>
    private static Ease CurveNamed(Statement line, string? name) =>
        name switch
        {
            null => Ease.InOutSine,
            "linear" => Ease.Linear,
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "back" => Ease.OutBack,
            "bounce" => Ease.OutBounce,
            "elastic" => Ease.OutElastic,
            _ => throw line.Error($"'{name}' is not one of: linear, in, out, back, bounce, elastic."),
        };
}
