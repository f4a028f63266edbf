using Tessaron.Engine.Timing;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>Looks for a level's best plan on Hard, by changing the best so far and playing each change out.</summary>
public sealed class PlanSearch(Arena arena, Trial trial)
{
    /// <summary>The share of the attempts that start from nothing.</summary>
    private const float FreshShare = 0.25f;

    private static readonly int?[] Calls = [null, 0, 0, 2, 5];

    private readonly Survey survey = arena.SurveyFor(trial);
    private readonly Dice dice = new(1);
    private Outcome[] best = [];
    private BattlePlan plan = BattlePlan.Empty;

    /// <param name="start">The plan to improve on.</param>
    public BattlePlan Run(BattlePlan start, int attempts)
    {
        // A search that goes on from its own result must not try the same things again.
        dice.Reseed((ulong)start.Orders.Index().Sum(step => step.Index * step.Item.Index + attempts));
        Try(start, new Taste());
        for (var i = 0; i < attempts; i++)
        {
            var trouble = best.MinBy(outcome => outcome.Score)!.WorstWave;
            var taste = Taste.Roll(dice, dice.Chance(0.5f) ? trouble : null);
            Try(i < attempts * FreshShare ? new BattlePlan([], dice.Pick(Calls)) : Vary(trouble), taste);
        }

        return plan;
    }

    private BattlePlan Vary(int trouble)
    {
        List<Order> orders = [.. plan.Orders];
        var inTime = best[0].Bought.Count(purchase => purchase.Wave <= trouble + 1);
        var (from, to) = (dice.Range(0, Math.Min(inTime + 4, orders.Count)), dice.Range(0, inTime));
        switch (orders.Count == 0 ? 0 : dice.Range(0, 10))
        {
            case < 5:
                orders = orders[..Math.Min(to, orders.Count)];
                break;
            case < 7:
                var moved = orders[from];
                orders.RemoveAt(from);
                orders.Insert(Math.Min(to, orders.Count), moved);
                break;
            case < 9:
                orders = Exchange(orders, orders[from].Index, dice.Range(0, survey.SiteCount));
                break;
            default:
                return plan with { CallAt = dice.Pick(Calls) };
        }

        return plan with
        {
            Orders = orders,
        };
    }

    /// <summary>Builds on each of two sites what the plan has on the other.</summary>
    private static List<Order> Exchange(List<Order> orders, int one, int other) =>
        orders.ConvertAll(order =>
            order.Kind == Order.Kinds.Site && (order.Index == one || order.Index == other)
                ? order with
                {
                    Index = one + other - order.Index,
                }
                : order
        );

    private void Try(BattlePlan opening, Taste taste)
    {
        var style = new Style { Plan = opening, Advisor = new Advisor(survey, taste) };
        var first = arena.Fight(trial, style, seed: 1, giveUpBelow: best is [{ IsWon: true } won, ..] ? won.Lives : 0);
        if (best.Length > 0 && first.Score <= Mean(best))
            return;

        // A lucky win is not worth keeping, so a plan that wins is judged on every seed.
        var played = opening with
        {
            Orders = [.. first.Bought.Select(purchase => purchase.Order)],
        };
        style = new Style { Plan = played, Advisor = new Advisor(survey, new Taste()) };
        Outcome[] outcomes =
        [
            .. Enumerable.Range(1, first.IsWon ? Arena.Seeds : 1).Select(seed => arena.Fight(trial, style, seed)),
        ];
        if (best.Length == 0 || Mean(outcomes) > Mean(best))
            (best, plan) = (outcomes, played);
    }

    private static float Mean(Outcome[] outcomes) => outcomes.Average(outcome => outcome.Score);
}
