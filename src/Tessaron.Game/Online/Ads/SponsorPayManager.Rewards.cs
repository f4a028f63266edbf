/*
 * Asks the back end what the uid has earned and turns it into gems. CheckForRewards, started by
 * Poll, adds the amounts from SumOf to those held under HeldRewardKey, then either pays the total
 * through AddReward or holds it for a later check. Poll stops the previous check before it starts
 * another, so two checks do not both add the same held amount.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tessaron.Game.Online.Ads;

public sealed partial class SponsorPayManager
{
    private static bool CanShowReward =>
        !GameManager.IsLoadingLevel && UIManager.GetPanel<UITutorialPanel>() is { IsBlockScreenShown: false };

    private static void AddReward(int count)
    {
        ZRKDebug.LogWarning($"Fyber add reward:{count}");
        Monetization.IncreaseBankGems(count);
        Preferences.SetInt(HeldRewardKey, 0);
        Monetization.Save();
    }

    /// <summary>Adds up the amounts as far as they can be read.</summary>
    private static long SumOf(JsonArray rewards)
    {
        long sum = 0;
        foreach (var reward in rewards)
        {
            // An object without an amount is passed over, but anything else unreadable ends the
            // sum and keeps what came before: amounts 5, none, "x", 7 give 5.
            if (reward is JsonObject members && !members.ContainsKey("amount"))
                continue;
            if (
                !int.TryParse(
                    (reward as JsonObject)?["amount"]?.ToString(),
                    CultureInfo.InvariantCulture,
                    out var amount
                )
            )
            {
                ZRKDebug.LogWarning("A reward is not an object with a whole amount.");
                break;
            }
            sum += amount;
        }
        return sum;
    }

    private IEnumerator CheckForRewards()
    {
        var held = Preferences.GetInt(HeldRewardKey);
        using var request = WebRequest.Post(fyberBackEndUrl + SRV_ACTION_REWARDS, [new("uid", fyberUID)]);
        yield return request;
        if (request.Error is { } error)
        {
            Log.Warning($"Fyber: Error in GetBackEndConnection: {error}");
            ZRKDebug.LogSystem($"Fyber: Error in GetBackEndConnection: {error}");
            yield break;
        }

        var answerLine = $"Fyber BE answer: {WithoutIds(request.Text)}";
        Log.Info(answerLine);
        ZRKDebug.LogWarning(answerLine);
        if (Json.Parse(request.Text) is not JsonArray rewards)
        {
            ZRKDebug.LogWarning("Fyber answer null");
            yield break;
        }

        // With 30 in the answer and 5 held the sum is 35. Adding as long and saturating stops a
        // huge total at int.MaxValue instead of letting it wrap.
        var sum = int.CreateSaturating(SumOf(rewards) + Math.Max(held, 0));
        if (sum <= 0)
            yield break;

        if (CanShowReward)
        {
            AddReward(sum);
            yield break;
        }

        ZRKDebug.LogWarning($"Fyber can`t show rew.wnd. savein crystals:{sum}");
        // Overwrites rather than adds, because sum already contains the held amount.
        Preferences.SetInt(HeldRewardKey, sum);
    }

    /// <summary>
    /// Empty ids are left out because string.Replace throws on an empty search text.
    /// </summary>
    private string WithoutIds(string text) =>
        new[] { fyberUID, Device.Id }
            .Where(id => id.Length > 0)
            .Aggregate(text, (rest, id) => rest.Replace(id, Withheld));
}
