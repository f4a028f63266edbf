/*
 * Scores each tower that a site could take next by how much it eases the coming waves per gold
 * spent, and returns the best as an order. Advise first returns a sealing or field whose wave has
 * come. Otherwise Weigh refills the shared weights and tolls, one entry per column, from what
 * stands now. Options and Relief read those arrays, so Weigh must run before the options are
 * enumerated.
 */
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>Chooses the next purchase: the one that does the most for its gold against the worst-held mobs to come.</summary>
public sealed class Advisor(Survey survey, Taste taste)
{
    /// <summary>What skills and luck take off every column, which also keeps one that no tower reaches from ruling all.</summary>
    private const float BaseToll = 0.2f;

    /// <summary>The least that a wave counts for, however far off it is.</summary>
    private const float FarWeight = 0.03f;
    private const float BossWeight = 4;
    private const float WorryWeight = 5;

    /// <summary>How many tiers ahead to look, since a poor tower may lead to a good one.</summary>
    private const int Lookahead = 3;

    private readonly Column[] columns = survey.Columns;
    private readonly float[] weights = new float[survey.Columns.Length];
    private readonly float[] tolls = new float[survey.Columns.Length];
    /// <summary>
    /// Stands in for the toll of an empty site; it is shared, so it must stay all zeros.
    /// </summary>
    private readonly float[] nothing = new float[survey.Columns.Length];

    /// <summary>Gives none when there is nothing left to buy.</summary>
    public Order? Advise(Estate estate)
    {
        var constructions = Constructions(estate.Location).Where(estate.IsOffered).OrderBy(taste.WaveFor).ToList();
        if (constructions is [var due, ..] && taste.WaveFor(due) <= estate.WavesStarted)
            return due;

        var built = Enumerable.Range(0, survey.SiteCount).Select(site => estate.TowerAt(site)?.towerType).ToArray();
        Weigh(estate, built);
        // Before the battle, orders that the gold covers come first. After that only merit counts,
        // so the result may be one to save up for.
        var options = Enumerable
            .Range(0, built.Length)
            .SelectMany(site => Options(site, built[site], estate.Gold))
            .OrderByDescending(option => !estate.HasBattleBegun && estate.PriceOf(option.Order) <= estate.Gold)
            .ThenByDescending(option => option.Merit)
            .Select(option => option.Order);
        // The cast makes an empty list give null; a default Order would mean site 0.
        return options.Concat(constructions).Cast<Order?>().FirstOrDefault();
    }

    private static IEnumerable<Order> Constructions(Location location) =>
        location
            .resourceFieldList.Select((_, index) => new Order(Order.Kinds.Field, index))
            .Concat(location.sealingList.Select((_, index) => new Order(Order.Kinds.Sealing, index)));

    /// <summary>
    /// Falls ever more slowly: tolls of 0, 1 and 2 give about 2.24, 0.91 and 0.67, so a barely held
    /// column gains most from another tower.
    /// </summary>
    private static float Peril(float toll) => 1 / MathF.Sqrt(BaseToll + MathF.Max(toll, 0));

    private float[] TollOf(int site, TowerTypes? tower) => tower is { } type ? survey.Toll(site, type) : nothing;

    private void Weigh(Estate estate, TowerTypes?[] built)
    {
        var lifeByWave = columns.GroupBy(column => column.Wave).ToDictionary(w => w.Key, w => w.Sum(c => c.Life));
        // The newest started wave, counted from 0 and capped at the last wave that has columns.
        var now = Math.Min(Math.Max(estate.WavesStarted - 1, 0), lifeByWave.Keys.DefaultIfEmpty().Max());
        for (var i = 0; i < columns.Length; i++)
        {
            var column = columns[i];
            // With now at 2, waves 2 and 3 get 1, wave 4 gets Foresight and wave 5 its square.
            var nearness = column.Wave < now ? 0 : MathF.Pow(taste.Foresight, Math.Max(column.Wave - now - 1, 0));
            var isSealed = column.Sealings.Any(index => estate.Location.sealingList[index].State);
            // The root softens the share of life: a column with a quarter of its wave's life
            // counts half.
            weights[i] =
                (isSealed ? 0 : nearness + FarWeight)
                * MathF.Sqrt(column.Life / lifeByWave[column.Wave])
                * (column.IsBoss ? BossWeight : 1)
                * (column.Wave == taste.Worry ? WorryWeight : 1);
            tolls[i] = built.Select((tower, site) => TollOf(site, tower)[i]).Sum();
        }
    }

    private IEnumerable<(Order Order, float Merit)> Options(int site, TowerTypes? standing, int gold)
    {
        foreach (var first in Successors(standing))
            yield return (new Order(Order.Kinds.Site, site, first), Merit(first, 0, Lookahead));

        // The best merit of this tower or of any upgrade path through it, with the price summed
        // along the way, so a weak first step can win on what it leads to.
        float Merit(TowerTypes tower, int paid, int depth)
        {
            var price = paid + Estate.PriceOf(tower);
            // Gold still missing raises the divisor: a price of 180 with 100 in hand divides by
            // 180 + 80 * Impatience.
            var merit =
                Relief(TollOf(site, standing), TollOf(site, tower))
                * taste.Liking(site, tower)
                / (price + taste.Impatience * Math.Max(0, price - gold));
            foreach (var next in depth > 1 ? Successors(tower) : [])
                merit = MathF.Max(merit, Merit(next, price, depth - 1));
            return merit;
        }
    }

    private IEnumerable<TowerTypes> Successors(TowerTypes? tower) =>
        Estate.Successors(tower).Where(next => next == (taste.Only ?? next));

    /// <summary>
    /// The tolls already include the standing tower, so its share comes out before the new one's
    /// goes in. A weaker replacement gives a negative result.
    /// </summary>
    private float Relief(float[] before, float[] after)
    {
        var relief = 0f;
        for (var i = 0; i < columns.Length; i++)
            relief += weights[i] * (Peril(tolls[i]) - Peril(tolls[i] - before[i] + after[i]));
        return relief;
    }
}
