namespace Tessaron.Game.Player.Gems;

public static partial class Monetization
{
    /// <summary>The real time at which the next portion is due, or 0 while the gems are full.</summary>
    private static float gemsNextRestoringTime;

    /// <summary>Seconds to the next portion; negative while a due one waits for the level to end.</summary>
    public static float TimeLeftToRestoreGems => gemsNextRestoringTime > 0 ? gemsNextRestoringTime - Time.Real : 0;

    /// <summary>Seconds until the gems are full, or 0 when they are or never will be.</summary>
    public static int TimeToRestoreAllGems
    {
        get
        {
            if (gemsNextRestoringTime <= 0 || GemsRestoringAmount <= 0)
                return 0;

            var portions = MathF.Ceiling((float)(GemsStartAmount - Gems) / GemsRestoringAmount);
            return (int)MathF.Ceiling(TimeLeftToRestoreGems + (portions - 1) * IntervalSeconds);
        }
    }

    private static float IntervalSeconds => GemsRestoringInterval * 60f;

    /// <summary>Restores one portion when one is due and no level is being played.</summary>
    public static void UpdateGems()
    {
        if (
            IsGemsFull
            || Time.Real < gemsNextRestoringTime
            || GameManager.CurrentGameState == GameManager.GameState.Playing
        )
            return;

        LastGemsRestoringTime = Now;
        Gems += GemsRestoringAmount;

        // Counted from the last due time, so that the portions held back by a level follow one a frame.
        gemsNextRestoringTime = IsGemsFull ? 0 : gemsNextRestoringTime + IntervalSeconds;
    }

    /// <summary>Credits the portions of the time away, and sets the timer to the end of the unfinished interval.</summary>
    public static void CalculateGems()
    {
        if (IsGemsFull)
            return;

        data.Check();

        // With no interval there is nothing to count: the portions come one a frame.
        if (GemsRestoringInterval <= 0)
        {
            gemsNextRestoringTime = 0;
            return;
        }

        var interval = GemsRestoringInterval * TimeSpan.TicksPerMinute;
        var (portions, remainder) = Math.DivRem(Math.Max(Now - LastGemsRestoringTime, 0), interval);
        gemsNextRestoringTime = (float)(Math.Max(Time.Real, 0) + TimeSpan.FromTicks(interval - remainder).TotalSeconds);
        if (portions == 0)
            return;

        Gems = int.CreateSaturating(Gems + GemsRestoringAmount * portions);
        LastGemsRestoringTime = Now - remainder;
    }

    private static void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            CalculateGems();
    }
}
