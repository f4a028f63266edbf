namespace Tessaron.Game.Player.Gems;

/// <summary>
/// The gems economy. The restorable gems refill by themselves up to the start amount; the bank holds the rest, and is
/// spent last.
/// </summary>
public static partial class Monetization
{
    private static bool updateGameCount = true;
    private static Data data = new();

    static Monetization()
    {
        GameManager.onUpdate += UpdateGems;
        GameManager.onApplicationPause += OnApplicationPause;
        Load();
    }

    /// <summary>The restorable gems. A negative value is ignored.</summary>
    public static int Gems
    {
        get => data.gems;
        set
        {
            if (MainSettings.InfiniteGems || value >= GemsStartAmount)
            {
                data.gems = GemsStartAmount;
                LastGemsRestoringTime = LastGemsChangeTime = Now;
                gemsNextRestoringTime = 0;
                return;
            }

            if (data.gems == GemsStartAmount)
            {
                LastGemsRestoringTime = Now;
                gemsNextRestoringTime = Time.Real + IntervalSeconds;
            }

            if (value < 0 || value == data.gems)
                return;

            LastGemsChangeTime = Now;
            data.gems = value;
        }
    }

    public static int BankGems
    {
        get => data.bankGems;
        set => data.bankGems = value;
    }

    public static int TotalGems => Gems + BankGems;

    public static bool IsGemsFull => Gems >= GemsStartAmount;

    /// <summary>False while the notice of a reward is open, so that the counters wait for it to close.</summary>
    public static bool IsUpdateingBankGems => updateGameCount;

    public static long LastGemsRestoringTime
    {
        get => data.lastGemsRestoringTime;
        set => data.lastGemsRestoringTime = Utilities.ClampLong0Max(value);
    }

    public static long LastGemsChangeTime
    {
        get => data.lastGemsChangeTime;
        set => data.lastGemsChangeTime = Utilities.ClampLong0Max(value);
    }

    public static ParseLoginState ParseLoginState
    {
        get => data.parseLoginState;
        set => data.parseLoginState = value;
    }

    public static bool HasPremium
    {
        get => data.hasPremium;
        set => data.hasPremium = value;
    }

    private static long Now => ParseManager.CurrentServerTime;

    public static bool IsEnoughGems(float price) => TotalGems >= price;

    /// <summary>Credits gems: the restorable ones up to the start amount, the rest to the bank.</summary>
    public static void AddGems(int amount)
    {
        if (Gems == GemsStartAmount)
        {
            BankGems += amount;
            return;
        }

        var missing = GemsStartAmount - Gems;
        if (missing >= amount)
        {
            Gems += amount;
            return;
        }

        Gems += missing;
        BankGems += amount - missing;
    }

    /// <summary>Spends gems. The caller asks <see cref="IsEnoughGems"/> first, or the bank goes into debt.</summary>
    public static void ReduceGems(int amount)
    {
        var fromBank = Math.Max(amount - Gems, 0);
        Gems = Math.Max(Gems - amount, 0);
        BankGems -= fromBank;
    }

    /// <summary>Pays a reward into the bank, with a notice.</summary>
    public static void IncreaseBankGems(int amount)
    {
        if (!Build.IsMonetizaionOn)
            return;

        updateGameCount = false;
        UIRequestSuccessfullPanel.ShowDiamandReward(amount, () => updateGameCount = true);
        BankGems += Math.Max(amount, 0);
    }
}
