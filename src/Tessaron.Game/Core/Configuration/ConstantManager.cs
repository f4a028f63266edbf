using System.Xml;

namespace Tessaron.Game.Core.Configuration;

/// <summary>The constants of the property file "constants", read once.</summary>
public static class ConstantManager
{
    public const string PROPS_FILE_NAME = "constants";

    /// <summary>The level's own delay between waves; a negative one stands for <see cref="NEXT_WAVE_DELAY"/>.</summary>
    public static float LocalNextWaveDelay;

    private static readonly Dictionary<string, string> currencySymbolDictionary = [];

    static ConstantManager() => Load();

    public static float NEXT_WAVE_DELAY { get; private set; }

    public static string? androidAppId { get; private set; }

    public static string? iosAppId { get; private set; }

    public static float accelerationRatio { get; private set; } = 2;

    public static int FriendRequestInterval { get; private set; } = 60;

    public static float ServerTimeSyncInterval { get; private set; } = 60;

    public static float InboxMessagesSyncInterval { get; private set; } = 60;

    public static float GetNextWaveDelay() => LocalNextWaveDelay >= 0 ? LocalNextWaveDelay : NEXT_WAVE_DELAY;

    /// <summary>Takes the currency code out of a price and puts its symbol at the end.</summary>
    public static string SetPriceSymbol(string inputStr)
    {
        foreach (var (code, symbol) in currencySymbolDictionary)
        {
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
        currencySymbolDictionary.Clear();
        var constants = root["constants"] ?? throw new InvalidDataException("The element <constants> is missing.");
        foreach (XmlNode node in constants.SelectNodes("currencySymbol")!)
            currencySymbolDictionary[node.GetStringAttributeValue("iso", "")] = node.GetStringAttributeValue(
                "symbol",
                ""
            );
    }

    private static void ReadValues(XmlElement root)
    {
        const string value = "value";
        androidAppId = Find("androidAppId").GetStringAttributeValue(value, "");
        iosAppId = Find("iosAppId").GetStringAttributeValue(value, "");
        accelerationRatio = Find("accelerationRatio").GetFloatAttributeValue(value, 2);
        NEXT_WAVE_DELAY = Find("nextWaveDelay").GetFloatAttributeValue(value, 0);
        FriendRequestInterval = Find("friendRequestInterval").GetIntAttributeValue(value, FriendRequestInterval);
        ServerTimeSyncInterval = Find("serverTimeSyncInterval").GetFloatAttributeValue(value, ServerTimeSyncInterval);
        InboxMessagesSyncInterval = Find("inboxMessagesSyncInterval")
            .GetFloatAttributeValue(value, InboxMessagesSyncInterval);

        XmlNode? Find(string name) => root.SelectSingleNode($"//{name}");
    }
}
