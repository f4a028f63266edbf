/*
 * Condenses the outcomes of one trial into an aligned line of text for a results table. Heading
 * and ToString both go through Line, so one set of column widths serves the titles and the
 * figures. Unless returns a row marked with a failed expectation, which ToString appends, and
 * Waves yields the detail of the first outcome alone.
 */
using Tessaron.Engine.Timing;
using static System.FormattableString;

namespace Tessaron.Tools.Playtest;

/// <summary>A line of the table: one player on one level and difficulty, over some seeds.</summary>
/// <param name="Fault">What the row was to show and does not, if anything.</param>
public sealed record Row(Trial Trial, string Player, IReadOnlyList<Outcome> Outcomes, string? Fault = null)
{
    public static string Heading => Line("level", "", "player", "won", "lives", "stars", "unspent", "length");

    /// <summary>
    /// True for an empty list, where WinsEver is false.
    /// </summary>
    public bool WinsAlways => Outcomes.All(outcome => outcome.IsWon);

    public bool WinsEver => Outcomes.Any(outcome => outcome.IsWon);

    /// <summary>
    /// The first fault sticks: once one is set, later checks return the same row, so the order of
    /// chained calls decides which is shown.
    /// </summary>
    public Row Unless(bool holds, string fault) => holds || Fault is not null ? this : this with { Fault = fault };

    /// <summary>The first battle, wave by wave, and the towers that stood at its end.</summary>
    public IEnumerable<string> Waves()
    {
        var outcome = Outcomes[0];
        yield return "    wave  starts  gold so far  mobs' life  nearest  lives lost";
        foreach (var (index, wave) in outcome.Waves.Index())
        {
            yield return Invariant(
                $"    {index + 1, 4}  {Clock(wave.Start), 6}  {wave.Income, 11}  {wave.Life, 10:0}  {wave.Nearest, 7:0.0}  {wave.LivesLost, 10}"
            );
        }

        // Orders for the same kind and index form one group, whose last order stands for its final
        // state.
        var standing = outcome.Bought.Select(step => step.Order).GroupBy(order => (order.Kind, order.Index));
        yield return "    " + string.Join(", ", standing.Select(orders => orders.Last()));
    }

    public override string ToString() =>
        Line(
            Trial.Scene,
            Trial.Difficulty.ToString(),
            Player,
            $"{Outcomes.Count(outcome => outcome.IsWon)}/{Outcomes.Count}",
            Span(outcome => outcome.Lives),
            Span(outcome => outcome.Stars),
            Invariant($"{Outcomes.Average(outcome => outcome.Gold):0}"),
            Clock(Outcomes.Average(outcome => outcome.Seconds))
        ) + (Fault is null ? "" : $"  FAILS: {Fault}");

    private static string Line(params string[] cells) =>
        $"{cells[0], -16}{cells[1], -8}{cells[2], -19}{cells[3], 4}{cells[4], 7}{cells[5], 7}{cells[6], 9}{cells[7], 8}";

    /// <summary>
    /// Fractions are cut off, not rounded: 125.9 seconds gives 2:05.
    /// </summary>
    private static string Clock(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    /// <summary>
    /// Outcomes from 3 to 7 give "3-7", and equal ones a single figure. Min throws on an empty
    /// list, so ToString needs at least one outcome.
    /// </summary>
    private string Span(Func<Outcome, int> figure) =>
        (Outcomes.Min(figure), Outcomes.Max(figure)) is var (least, most) && least < most
            ? $"{least}-{most}"
            : $"{most}";
}
