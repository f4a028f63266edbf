using System.Xml;

namespace Tessaron.Game.Core.Configuration;

/// <summary>The constants of the property file "constants", read once.</summary>
public static class ConstantManager
{
    public const string PROPS_FILE_NAME = "constants";

    /// <summary>The level's own delay between waves; a negative one stands for <see cref="NEXT_WAVE_DELAY"/>.</summary>
    public static float LocalNextWaveDelay;

    private static readonly Dictionary<string, string> currencySymbols = [];

    static ConstantManager() => Load();

    public static float NEXT_WAVE_DELAY { get; private set; }

    public static string? androidAppId { get; private set; }

    public static string? iosAppId { get; private set; }

    public static float accelerationRatio { get; private set; } = 2;

    public static int friendRequestInterval { get; private set; } = 60;

    /// <summary>Seconds of real time between two requests of the server's time.</summary>
    public static float serverTimeSyncInterval { get; private set; } = 60;

    /// <summary>Seconds of real time between two requests of the inbox.</summary>
    public static float inboxMessagesSyncInterval { get; private set; } = 60;

    public static int FriendRequestInterval => friendRequestInterval;

    public static float ServerTimeSyncInterval => serverTimeSyncInterval;

    public static float InboxMessagesSyncInterval => inboxMessagesSyncInterval;

    /// <summary>Currency code to symbol, in the order of the file.</summary>
    public static IReadOnlyDictionary<string, string> currencySymbolDictionary => currencySymbols;

    public static float GetNextWaveDelay() => LocalNextWaveDelay >= 0 ? LocalNextWaveDelay : NEXT_WAVE_DELAY;

    /// <summary>Takes the currency code out of a price and puts its symbol at the end.</summary>
    public static string SetPriceSymbol(string inputStr)
    {
        foreach (var (code, symbol) in currencySymbols)
        {
            // An entry without a code would match every price and there is nothing to take out, so it is passed over.
            if (code.Length > 0 && inputStr.Contains(code, StringComparison.Ordinal))
                return $"{inputStr.Replace(code, "", StringComparison.Ordinal)} {symbol}";
        }

        return inputStr;
    }

    public static void Load()
    {
        ZRKDebug.LogSystem("Loading Constants Data...");
        try
        {
            var root = Properties.Parse(PROPS_FILE_NAME);
            ReadCurrencySymbols(root);
            ReadValues(root);
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
        }
    }

    private static void ReadCurrencySymbols(XmlElement root)
    {
        currencySymbols.Clear();
        var constants = root["constants"] ?? throw new InvalidDataException("The element <constants> is missing.");
        foreach (XmlNode node in constants.SelectNodes("currencySymbol")!)
            currencySymbols[node.GetStringAttributeValue("iso", "")] = node.GetStringAttributeValue("symbol", "");
    }

    private static void ReadValues(XmlElement root)
    {
        const string value = "value";
        androidAppId = Find("androidAppId").GetStringAttributeValue(value, "");
        iosAppId = Find("iosAppId").GetStringAttributeValue(value, "");
        accelerationRatio = Find("accelerationRatio").GetFloatAttributeValue(value, 2);
        NEXT_WAVE_DELAY = Find("nextWaveDelay").GetFloatAttributeValue(value, 0);
        friendRequestInterval = Find("friendRequestInterval").GetIntAttributeValue(value, friendRequestInterval);
        serverTimeSyncInterval = Find("serverTimeSyncInterval").GetFloatAttributeValue(value, serverTimeSyncInterval);
        inboxMessagesSyncInterval = Find("inboxMessagesSyncInterval")
            .GetFloatAttributeValue(value, inboxMessagesSyncInterval);

        XmlNode? Find(string name) => root.SelectSingleNode($"//{name}");
    }
}
