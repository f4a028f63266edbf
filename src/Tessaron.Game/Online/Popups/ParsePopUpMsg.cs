/*
 * Holds a server message together with the moment it falls due, which is kept in Preferences under
 * its ID. Int must come first, since it sets the ID that forms the key and picks the first due
 * time. A poller then asks IsItTime, and WasShown moves the due time on once the message has been
 * displayed.
 */
using System.Globalization;

namespace Tessaron.Game.Online.Popups;

/// <summary>A message from the server, and when it is next due.</summary>
public sealed class ParsePopUpMsg
{
    public const string NEXT_TIME_KAY = "_next_time";

    /// <summary>
    /// Nothing here resets it, so one object is due no more once shown; a repeat takes a new object
    /// that loads the stored time.
    /// </summary>
    private bool isWasShown;
    /// <summary>
    /// Despite the name, this is when the message is next due.
    /// </summary>
    private DateTime timeWasShown = Time.LocalNow;
    private TimeSpan nextTime = TimeSpan.FromMinutes(1);

    public enum PopupFrequency
    {
        AT_START,
        AFTER_5MIN_IN_GAME,
        AFTER_15MIN_IN_GAME,
        ONCE_IN_DAY,
        ONCE_IN_WEEK,
    }

    public string ID { get; private set; } = "";

    public string HeadText { get; private set; } = "HEAD_TEXT";

    public string BodyText { get; private set; } = "BODY_TEXT";

    public string WndName { get; private set; } = "TEST_1";

    public PopupFrequency ShowFrequency { get; private set; }

    public static void DeleteObject(string kay) => Preferences.Delete(kay + NEXT_TIME_KAY);

    public void Int(
        string oID,
        string hText,
        string bText,
        string wName,
        PopupFrequency frequency,
        TimeSpan timeInterval
    )
    {
        (ID, HeadText, BodyText, WndName, ShowFrequency, nextTime) = (
            oID,
            hText,
            bText,
            wName,
            frequency,
            timeInterval
        );
        // Daily and weekly messages resume their stored due time: one shown on Monday at 10:00
        // with a one-day interval is next due after Tuesday 10:00, even across a restart. The
        // in-game delays count afresh from this call.
        timeWasShown = frequency switch
        {
            PopupFrequency.AFTER_5MIN_IN_GAME or PopupFrequency.AFTER_15MIN_IN_GAME => Time.LocalNow + timeInterval,
            PopupFrequency.ONCE_IN_DAY or PopupFrequency.ONCE_IN_WEEK => LoadDueTime(),
            _ => Time.LocalNow,
        };
    }

    public bool IsItTime()
    {
        // Asking also writes the due time, so a message not yet shown has a stored one too.
        SaveDueTime();
        return Time.LocalNow > timeWasShown && !isWasShown;
    }

    public void WasShown()
    {
        isWasShown = true;
        timeWasShown = Time.LocalNow + nextTime;
        SaveDueTime();
    }

    public void ReInitTime() => timeWasShown = Time.LocalNow - nextTime;

    private void SaveDueTime() =>
        Preferences.SetString(ID + NEXT_TIME_KAY, timeWasShown.Ticks.ToString(CultureInfo.InvariantCulture));

    private DateTime LoadDueTime()
    {
        // A missing key reads as "0", which the check below treats as due now. The upper bound
        // matters because the DateTime constructor throws beyond MaxValue.
        var stored = Preferences.GetString(ID + NEXT_TIME_KAY, "0");
        if (
            !long.TryParse(stored, CultureInfo.InvariantCulture, out var ticks)
            || ticks <= 0
            || ticks > DateTime.MaxValue.Ticks
        )
        {
            Log.Info($"Creating time kay for:{ID}");
            return Time.LocalNow;
        }

        Log.Info($"Loading time kay for:{ID}   {new DateTime(ticks)}");
        return new DateTime(ticks);
    }
}
