/*
 * Explores the routes of one mob type as a graph whose nodes are walks: a leg together with how
 * surely the mob has left the battle. From picks the first legs, Follow works through a queue, and
 * Arrive plays the script at the end of a leg to find the next walks. Conditions that depend on
 * the battle are judged Maybe, and then both outcomes are followed. Once the graph is complete, a
 * backward pass finds walks that can never end. The collections belong to a single search, so an
 * instance serves one call of From.
 */
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.WaypointScripts.Conditions;
using Tessaron.Game.Battlefield.WaypointScripts.Events;
using Tessaron.Tools.Levels.Source;

namespace Tessaron.Tools.Levels.Checks;

/// <summary>Follows one kind of mob along every way that the rules might send it, and finds where that goes wrong.</summary>
internal sealed class RouteCheck(LevelSource level, MobTypes type, MobAttributes mob, Action<string> report)
{
    /// <summary>Whether something holds, when that may depend on how the battle goes.</summary>
    private enum Verdict
    {
        /// <summary>
        /// The order of the values carries meaning: Judge takes the minimum and Arrive compares
        /// with greater-than, so No must stay lowest and Yes highest.
        /// </summary>
        No,
        Maybe,
        Yes,
    }

    /// <summary>A mob on a leg, and whether it has left the battle by then.</summary>
    private readonly record struct Walk(Leg Leg, Verdict HasLeft);

    /// <summary>
    /// Serves as the graph's edges and also as the record of walks already visited.
    /// </summary>
    private readonly Dictionary<Walk, List<Walk>> nextWalks = [];
    /// <summary>
    /// Walks that may end, at first by themselves and later through a walk that follows them.
    /// </summary>
    private readonly HashSet<Walk> finishing = [];
    private readonly HashSet<WayKind> kindsTaken = [];

    /// <summary>Reports the faults of the routes from a spawn point, and gives the legs that the mob may fight on.</summary>
    public IEnumerable<Leg> From(LevelPoint start) =>
        Follow(Choose(start, () => report($"{type} has no way on from {start}")), mustSwim: true);

    /// <summary>The same for a mob that another releases on these legs, where it keeps afloat like the one it came from.</summary>
    public IEnumerable<Leg> From(IEnumerable<Leg> legs) => Follow(legs, mustSwim: false);

    private Leg[] Follow(IEnumerable<Leg> firstLegs, bool mustSwim)
    {
        var open = new Queue<Walk>(firstLegs.Select(leg => new Walk(leg, Verdict.No)));
        while (open.TryDequeue(out var walk))
        {
            // A leg can occur with three verdicts at most, so skipping known walks makes the
            // search end even on a circular road.
            if (nextWalks.ContainsKey(walk))
                continue;
            if (mustSwim)
                CheckFooting(walk.Leg);
            nextWalks[walk] = Arrive(walk);
            nextWalks[walk].ForEach(open.Enqueue);
        }

        CheckEveryWalkCanEnd();
        // Legs walked only after the mob has surely left are dropped, since it no longer fights
        // there; a Maybe keeps the leg.
        return [.. nextWalks.Keys.Where(walk => walk.HasLeft != Verdict.Yes).Select(walk => walk.Leg).Distinct()];
    }

    private void CheckFooting(Leg leg)
    {
        // A stretch of several legs is one fault.
        if (mob.HasAbility(MobAbilityTypes.Flying) || !kindsTaken.Add(leg.Kind))
            return;
        if (leg.Kind == WayKind.Air)
            report($"{type} cannot fly, but takes the air from {leg.From}");
        if (leg.Kind == WayKind.Water && !mob.HasAbility(MobAbilityTypes.Swimming))
            report($"{type} cannot swim, but takes the water from {leg.From}");
    }

    private List<Walk> Arrive(Walk walk)
    {
        List<Walk> next = [];
        Visit(walk.Leg.To, walk.HasLeft, hasTeleported: false);
        return next;

        void Visit(LevelPoint point, Verdict hasLeft, bool hasTeleported)
        {
            foreach (var rule in point.Script)
            {
                var verdict = Judge(rule.conditionList);
                if (verdict == Verdict.No)
                    continue;
                // Reported only if both the earlier departure and this rule are certain; a Maybe
                // on either side is let pass.
                if (
                    rule.tdEvent is MobReachedGoalTDEvent or RemoveHPTDEvent
                    && (hasLeft, verdict) == (Verdict.Yes, Verdict.Yes)
                )
                    report($"{type} has left the battle before {point}, and would still cost a life there");
                // The verdict is only ever raised, so a later uncertain rule cannot weaken a
                // certain departure.
                if (TakesOutOfBattle(rule.tdEvent) && verdict > hasLeft)
                    hasLeft = verdict;

                // The script where a mob lands runs too, but cannot send it on again.
                if (rule.tdEvent is RemoveMobTDEvent)
                    finishing.Add(walk);
                else if (rule.tdEvent is TeleportMobTDEvent { WaypointIndex: var target } && !hasTeleported)
                    Visit(level.Points[target], hasLeft, hasTeleported: true);
                else
                    continue;
                // A certain removal or teleport ends the script here. After an uncertain one the
                // loop goes on, to cover the case that it did not happen.
                if (verdict == Verdict.Yes)
                    return;
            }

            // A mob that was teleported looks for a way on even from an end point. Otherwise an
            // end finishes the walk, and Add is false if a rule above might already have removed
            // the mob, which suppresses the report.
            if (hasTeleported || !point.IsEnd)
                GoOnFrom(point, hasLeft);
            else if (finishing.Add(walk) && hasLeft == Verdict.No)
                report($"{type} vanishes at {point}, where its way ends, without having met a goal");
        }

        void GoOnFrom(LevelPoint from, Verdict hasLeft)
        {
            var legs = Choose(from, () => report($"{type} has no way on from {from}"), () => finishing.Add(walk));
            next.AddRange(legs.Select(leg => new Walk(leg, hasLeft)));
            if (legs.Count == 0)
                finishing.Add(walk);
        }
    }

    /// <summary>
    /// Collects the legs a mob might take from a point. Uncertain choices are gathered until a
    /// certain one closes the list; if none is certain, the plain way onward is added too. So a
    /// Maybe followed by a Yes gives two legs and leaves the onward leg out.
    /// </summary>
    private List<Leg> Choose(LevelPoint point, Action onNoWay, Action? onStop = null)
    {
        List<Leg> legs = [];
        foreach (var choice in point.Choices)
        {
            var verdict = Judge(choice.conditionList);
            if (verdict == Verdict.No)
                continue;
            // A negative track code means the mob stops. On arrival that counts as an end, but at
            // a spawn point, where no onStop is given, it is reported as having no way on.
            if (choice.trackCode >= 0)
                legs.Add(level.LegOf(choice.trackCode));
            else
                (onStop ?? onNoWay)();
            if (verdict == Verdict.Yes)
                return legs;
        }

        if (point.Onward is { } onward)
            legs.Add(onward);
        else
            onNoWay();
        return legs;
    }

    private void CheckEveryWalkCanEnd()
    {
        // Repeats until a pass adds nothing. If A leads to B and B to C, and only C ends, the
        // first pass adds B, the second A, and the third finds no change. Starting at -1 forces a
        // first pass.
        for (var known = -1; known != finishing.Count; )
        {
            known = finishing.Count;
            finishing.UnionWith([
                .. nextWalks.Where(walk => walk.Value.Exists(finishing.Contains)).Select(walk => walk.Key),
            ]);
        }
        // With nothing left over, the default walk has a null leg and nothing is reported.
        // Otherwise one walk speaks for all that are stuck.
        if (nextWalks.Keys.Except(finishing).LastOrDefault().Leg is { } leg)
            report($"{type} walks in circles for ever through {leg.To}");
    }

    /// <summary>
    /// A boss that reaches a resource is not counted as gone, unlike other mobs.
    /// </summary>
    private bool TakesOutOfBattle(TDEvent? action) =>
        action is MobReachedGoalTDEvent or ConsiderMobKilledTDEvent
        || (action is MobReachedResourceTDEvent && !mob.HasAbility(MobAbilityTypes.Boss));

    /// <summary>
    /// All conditions must hold, so the weakest verdict decides: Yes and Maybe give Maybe, and any
    /// No gives No. An empty list holds for certain.
    /// </summary>
    private Verdict Judge(List<Condition> conditions) => conditions.Select(Judge).DefaultIfEmpty(Verdict.Yes).Min();

    /// <summary>
    /// Conditions on the mob's own kind can be settled now; the rest depend on the battle. For the
    /// type test, a matching type with isNotEqual set gives No.
    /// </summary>
    private Verdict Judge(Condition condition) =>
        condition switch
        {
            SwimCondition test => Sure(mob.HasAbility(MobAbilityTypes.Swimming) == test.isSwimming),
            FlyCondition test => Sure(mob.HasAbility(MobAbilityTypes.Flying) == test.isFlying),
            BossCondition test => Sure(mob.HasAbility(MobAbilityTypes.Boss) == test.isBoss),
            MobTypeCondition test => Sure((type == test.mobType) != test.isNotEqual),
            _ => Verdict.Maybe,
        };

    private static Verdict Sure(bool holds) => holds ? Verdict.Yes : Verdict.No;
}
