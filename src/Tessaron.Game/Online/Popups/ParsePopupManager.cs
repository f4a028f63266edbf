/*
 * Collects server messages in a pool and polls it, passing each due one to UIParsePopupPanel.
 * AddPopup turns a server row into a ParsePopUpMsg, creating the manager on first use. Call
 * saveKay after the whole batch has been added, because it treats any stored id that is absent
 * from the pool as gone.
 */
using System.Text.Json.Nodes;
using static Tessaron.Game.Online.Popups.ParsePopUpMsg;

namespace Tessaron.Game.Online.Popups;

/// <summary>Keeps the server's messages, and offers each to the player when it is due.</summary>
public sealed class ParsePopupManager : Component
{
    public const string PARSE_POPUP_TABLE = "PARSE_POPUP_OBJECT_TABLE";

    private const float PollSeconds = 10;

    private static ParsePopupManager? instance;

    private readonly List<ParsePopUpMsg> popupsPool = [];
    private float Ticks;

    public static ParsePopupManager Instance
    {
        get
        {
            // Made on demand and kept across scene loads, so the pool outlives the scene that
            // filled it.
            if (!instance.Exists())
            {
                instance = new SceneObject(nameof(ParsePopupManager)).AddComponent<ParsePopupManager>();
                instance.Owner.KeepAcrossLoads();
            }
            return instance;
        }
    }

    public static void AddPopup(string oID, string hText, string bText, string wName, string? frequency)
    {
        // The interval is both the delay of the in-game kinds and the gap WasShown adds. Null or
        // unknown text becomes once a day.
        var (kind, interval) = frequency switch
        {
            "At_startup" => (PopupFrequency.AT_START, TimeSpan.Zero),
            "5minutes" => (PopupFrequency.AFTER_5MIN_IN_GAME, TimeSpan.FromMinutes(5)),
            "15minutes" => (PopupFrequency.AFTER_15MIN_IN_GAME, TimeSpan.FromMinutes(15)),
            "once_week" => (PopupFrequency.ONCE_IN_WEEK, TimeSpan.FromDays(7)),
            _ => (PopupFrequency.ONCE_IN_DAY, TimeSpan.FromDays(1)),
        };
        var message = new ParsePopUpMsg();
        message.Int(oID, hText, bText, wName, kind, interval);
        Instance.popupsPool.Add(message);
        Log.Warning($"Was added in pool  {kind}   {Time.LocalNow + interval}");
    }

    /// <summary>Stores which messages there are, and forgets the due times of those that are gone.</summary>
    public static void saveKay()
    {
        var table = new JsonObject();
        foreach (var message in Instance.popupsPool)
            table[message.ID] = message.ShowFrequency.ToString();

        // The old table must be read before it is overwritten below. With A and B stored and B and
        // C in the pool, A's due time is deleted and the new table holds B and C.
        foreach (var (id, _) in Json.Parse(Preferences.GetString(PARSE_POPUP_TABLE)) as JsonObject ?? [])
        {
            if (!table.ContainsKey(id))
                DeleteObject(id);
        }
        Preferences.SetString(PARSE_POPUP_TABLE, table.ToJsonString());
    }

    protected override void OnFrame()
    {
        // The count starts at 0, so the first poll comes after more than ten seconds of real time,
        // even for AT_START.
        if (Ticks > PollSeconds)
        {
            // ShowPopup must not add to the pool, as that would break this enumeration. Several
            // messages can be offered in one poll.
            foreach (var message in popupsPool)
            {
                if (message.IsItTime())
                    UIParsePopupPanel.ShowPopup(message);
            }
            Ticks = 0;
        }
        Ticks += Time.RealDelta;
    }
}
