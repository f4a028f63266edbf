using System.Collections;
using System.Globalization;

namespace Tessaron.Game.Core;

/// <summary>The real-time wait that fades and service timers share, and a few conversions of time.</summary>
public static class Utilities
{
    /// <summary>A routine that ends after that many seconds of real time, paused or not.</summary>
    public static IEnumerator WaitForSeconds(float time)
    {
        var previous = Time.Real;
        var end = previous + time;
        while (previous < end)
        {
            yield return null;
            if (Time.Real < previous)
                end = Time.Real + time;

            previous = Time.Real;
        }
    }

    public static long ClampLong0Max(long value) => Math.Max(value, 0);

    public static long SecondsToTicks(float seconds) => (int)MathF.Floor(seconds * 1000) * TimeSpan.TicksPerMillisecond;

    /// <summary>Whether a character is Thai, or of the scripts of East Asia.</summary>
    public static bool IsEastern(char ch) => ch is >= '\u3000' or (>= '\u0E00' and <= '\u0E74');

    public static string TicksToDateTimeString(long ticks) => new DateTime(ticks).ToString(CultureInfo.CurrentCulture);

    public static string TicksToTimeSpanString(long ticks) => new TimeSpan(ticks).ToString();
}
