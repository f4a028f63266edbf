using Tessaron.Engine.Timing;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playtest.Planning;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Playtest;

/// <summary>The rows of the table for one level, and what each of them has to show.</summary>
public sealed class Examination(Arena arena, string scene, BattlePlan plan, int seeds)
{
    public const string GoodPlayer = "good plan";

    /// <summary>The seconds that a casual player takes from one action to the next.</summary>
    private const float CasualPause = 4;
    private const int CasualStars = 2;

    private readonly LevelInfo level = RegionManager.GetLevelInfo(scene)!;

    public IEnumerable<Row> Rows(DifficultyTypes difficulty)
    {
        var trial = new Trial(scene, difficulty);
        var idle = Play(trial, "builds nothing", Style.Idle);
        yield return idle.Unless(!idle.WinsEver, "must lose");
        yield return OneLine(trial);
        yield return Casual(trial with { StarsPerLevel = Math.Min(trial.StarsPerLevel, CasualStars) });
        yield return Good(trial);
        if (difficulty != DifficultyTypes.Hard || level.Region != RegionManager.GetLastRegionType())
            yield break;

        var starless = trial with { StarsPerLevel = 0 };
        var row = Play(starless, "plan, no stars", arena.Following(plan, starless));
        yield return row.Unless(!row.WinsEver, "must lose");
    }

    public Row Good(Trial trial)
    {
        var row = Play(trial, GoodPlayer, arena.Following(plan, trial));
        var needsBest = trial.Difficulty == DifficultyTypes.Hard && seeds == Arena.Seeds;
        return row.Unless(row.WinsAlways, "must win")
            .Unless(!needsBest || row.Outcomes.Any(outcome => outcome.Stars == StarRating.Best), "needs three stars");
    }

    /// <summary>The best that any one first tower does, with no upgrade in the battle and no skill.</summary>
    private Row OneLine(Trial trial)
    {
        var row = arena
            .FirstTowers(trial)
            .Select(tower =>
            {
                var style = arena.Following(BattlePlan.Empty, trial, new Taste { Only = tower });
                return Play(trial, $"only {tower}", style with { UsesSkills = false });
            })
            .MaxBy(row => row.Outcomes.Max(outcome => outcome.Score))!;
        var isFirstPackage = level.Region == RegionManager.GetFirstRegionType() && level.Package == 1;
        return row.Unless(trial.Difficulty != DifficultyTypes.Hard || isFirstPackage || !row.WinsEver, "must lose");
    }

    /// <summary>Has no plan, is slow, misjudges sites and towers in another way each time, and calls no wave early.</summary>
    private Row Casual(Trial trial) =>
        Play(
            trial,
            "casual",
            seed =>
                arena.Following(BattlePlan.Empty, trial, Taste.Careless(new Dice((ulong)seed))) with
                {
                    Pause = CasualPause,
                }
        );

    private Row Play(Trial trial, string player, Style style) => Play(trial, player, _ => style);

    private Row Play(Trial trial, string player, Func<int, Style> styleOn) =>
        new(trial, player, [.. Enumerable.Range(1, seeds).Select(seed => arena.Fight(trial, styleOn(seed), seed))]);
}
