using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Particles;

/// <summary>
/// A number or a colour that changes over a particle's life. It is written as stops, "0>1>0" or "ffe060>ff5010>30202000",
/// evenly spaced unless one is pinned to a share of the life: "0>1@0.1>0".
/// </summary>
public sealed class LifeCurve : IParsable<LifeCurve>
{
    private readonly (float Time, Vector4 Value)[] stops;

    private LifeCurve((float, Vector4)[] stops) => this.stops = stops;

    public static LifeCurve One { get; } = new([(0, Vector4.One)]);

    public static LifeCurve Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var curve)
            ? curve
            : throw new FormatException($"\"{s}\" is not a curve: numbers or colours in order, as in 0>1@0.2>0.");

    public static bool TryParse(
        [NotNullWhen(true)] string? s,
        IFormatProvider? provider,
        [MaybeNullWhen(false)] out LifeCurve result
    )
    {
        result = null;
        var words = (s ?? "").Split('>');
        var stops = new (float Time, Vector4 Value)[words.Length];
        var pinned = 0;
        for (var i = 0; i < words.Length; i++)
        {
            var parts = words[i].Split('@', 2);
            var time = i == 0 ? 0 : 1f;
            if (
                !TryParseValue(parts[0], out var value)
                || (parts.Length == 2 && !TryParseNumber(parts[1], out time))
                || time < stops[pinned].Time
                || time > 1
            )
                return false;

            stops[i] = (time, value);
            if (parts.Length == 1 && i < words.Length - 1)
                continue;
            for (var between = pinned + 1; between < i; between++)
                stops[between].Time = float.Lerp(stops[pinned].Time, time, (float)(between - pinned) / (i - pinned));
            pinned = i;
        }

        result = new LifeCurve(stops);
        return true;
    }

    /// <summary>The colour at a share of the life; a number fills all four channels.</summary>
    public Vector4 At(float time)
    {
        var from = stops[0];
        foreach (var to in stops)
        {
            // Past the first stop, from.Time <= time < to.Time holds here, so the divisor is above
            // zero. Before the first stop its own value holds, and of two stops at one time the
            // later wins.
            if (time < to.Time)
                return time <= from.Time
                    ? from.Value
                    : Vector4.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
            from = to;
        }
        return from.Value;
    }

    private static bool TryParseValue(string text, out Vector4 value)
    {
        // Text that reads both as a colour and as a number is taken as a colour.
        var isColor = Color.TryParse(text, out var color);
        var isNumber = TryParseNumber(text, out var number);
        value = isColor ? color.Rgba : new Vector4(number);
        return isColor || isNumber;
    }

    private static bool TryParseNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
