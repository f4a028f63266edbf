using System.Runtime.Serialization;

namespace Tessaron.Game.Player.Gems;

public static partial class Monetization
{
    public const string DATA_FILE_NAME = "data.bin";

    private static string DataFilePath => ZRKSerializer.GetDataPath(DATA_FILE_NAME);

    /// <summary>Reads the prices and the balances, and credits the time away.</summary>
    public static void Load()
    {
        LoadProperties();

        // What a first start is left with, when there is no file to read.
        data.gems = GemsStartAmount;
        data.lastGemsRestoringTime = Now;
        LoadData();
        CalculateGems();
    }

    public static void LoadData()
    {
        ZRKDebug.LogSystem("Loading monetization data...");
        if (ZRKSerializer.Load<Data>(DataFilePath) is not { } stored)
            return;

        stored.Check();
        data = stored;
    }

    public static void Save() => SaveData();

    public static void SaveData()
    {
        ZRKDebug.LogSystem("Saving monetization data...");
        ZRKSerializer.SerializeObjectToFile(data, DataFilePath);
    }

    /// <summary>The balances as their file stores them. Times are ticks of the server's clock.</summary>
    [Serializable]
    public sealed class Data
    {
        public bool hasPremium;
        public int gems;
        public int bankGems;
        public long lastGemsRestoringTime;
        public long lastGemsChangeTime;
        public ParseLoginState parseLoginState;

        /// <summary>Takes the time stamps out of the future, when the server has said what time it is.</summary>
        public void Check()
        {
            if (!ParseManager.IsServerTimeSynced)
                return;

            lastGemsRestoringTime = Math.Min(lastGemsRestoringTime, Now);
            lastGemsChangeTime = Math.Min(lastGemsChangeTime, Now);
        }

        [OnDeserialized]
        public void OnDeserializedObject(StreamingContext context)
        {
            Check();
            gems = Math.Min(Math.Max(gems, 0), GemsStartAmount);
            bankGems = Math.Max(bankGems, 0);
            if (parseLoginState < 0)
                parseLoginState = ParseLoginState.NotConnected;
            if (lastGemsRestoringTime <= 0)
                lastGemsRestoringTime = Now;
            if (lastGemsChangeTime <= 0)
                lastGemsChangeTime = Now;
        }
    }
}
