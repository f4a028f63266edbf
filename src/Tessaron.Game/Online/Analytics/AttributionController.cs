using System.Globalization;

namespace Tessaron.Game.Online.Analytics;

/// <summary>Tells the host's attribution service how far the player has come: each of the first ten levels, then every tenth.</summary>
public static class AttributionController
{
    private const int Stride = 10;

    public static void LogCurrentLevelAchieved() =>
        Log.Guard(static () =>
        {
            var level =
                ProfileManager.CurrentProfile?.CurrentLevelInfo?.RealLevelNumber
                ?? throw new InvalidOperationException("There is no current level to report.");
            if (level <= Stride || level % Stride == 0)
            {
                Device.Host.Attribution.SendEvent(
                    "af_level_achieved",
                    new Dictionary<string, string> { ["af_level"] = level.ToString(CultureInfo.InvariantCulture) }
                );
            }
        });
}
