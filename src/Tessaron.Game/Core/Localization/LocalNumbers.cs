using System.Globalization;

namespace Tessaron.Game.Core.Localization;

/// <summary>
/// Writes numbers as the current language does. The game keeps no culture of the machine's, so a language's texts
/// give its decimal mark ("Hud/DecimalMark"); digits and everything else stay invariant.
/// </summary>
public static class LocalNumbers
{
    private static string mark = ".";
    private static NumberFormatInfo format = NumberFormatInfo.InvariantInfo;

    /// <summary>The number format of the current language.</summary>
    public static NumberFormatInfo Format
    {
        get
        {
            var current = LanguageManager.HasText("Hud", "DecimalMark")
                ? LanguageManager.GetText("Hud", "DecimalMark")
                : ".";
            if (current != mark)
            {
                mark = current;
                var changed = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
                changed.NumberDecimalSeparator = current;
                changed.CurrencyDecimalSeparator = current;
                changed.PercentDecimalSeparator = current;
                format = NumberFormatInfo.ReadOnly(changed);
            }

            return format;
        }
    }

    public static string Write(double value, string pattern) => value.ToString(pattern, Format);
}
