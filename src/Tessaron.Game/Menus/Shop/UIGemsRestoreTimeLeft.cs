/*
 * Writes the time left until gems are restored into a label, on enabling and on each frame, and
 * during the countdown only when the whole second changes.
 */
using System.Globalization;

namespace Tessaron.Game.Menus.Shop;

/// <summary>Counts down to the next restored gems, and is empty while they are full.</summary>
public sealed class UIGemsRestoreTimeLeft : CachedComponent
{
    public required Label label;

    private int? shownSeconds;

    public static string Format(int aSeconds)
    {
        var span = TimeSpan.FromSeconds(aSeconds);
        // Hours appear from 31 minutes up: 1859 seconds give 30:59, and 1860 give 00:31:00.
        return span.ToString(
            span.Hours > 0 || span.Minutes > 30 ? @"hh\:mm\:ss" : @"mm\:ss",
            CultureInfo.InvariantCulture
        );
    }

    public void UpdateLabel()
    {
        if (Monetization.IsGemsFull)
        {
            (label.Text, shownSeconds) = ("", null);
            return;
        }

        // Rounding up shows 0.2 seconds as 00:01. At zero or below, the last text stays.
        var seconds = (int)MathF.Ceiling(Monetization.TimeLeftToRestoreGems);
        if (seconds > 0 && seconds != shownSeconds)
            (label.Text, shownSeconds) = (Format(seconds), seconds);
    }

    protected override void OnEnable() => UpdateLabel();

    protected override void OnFrame() => UpdateLabel();
}
