/*
 * Answers what a player has, what is on offer and at what price, and carries out purchases in the
 * running level. Gold, towers and constructions are read afresh from the level at each call; only
 * the sum spent is kept here. An order names a kind and an index into the matching list of the
 * location, and TryBuy checks it against price and offer before it hands it to Purchases.
 */
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Sites;
using Tessaron.Game.Combat.Towers;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Tools.Playtest.Players;

/// <summary>What a player owns in the running level, and may buy there: the same that the ring menu would offer.</summary>
public sealed class Estate(LevelController level, Location location)
{
    public Location Location => location;

    public int Gold => level.gold;

    public bool HasBattleBegun => level.isStarted;

    public int WavesStarted => level.waveController!.WavesSpawned;

    /// <summary>
    /// Grows only through TryBuy, by the price read before the purchase.
    /// </summary>
    public int Spent { get; private set; }

    /// <summary>What can be built on a free site, or in the place of a tower.</summary>
    public static IEnumerable<TowerTypes> Successors(TowerTypes? tower)
    {
        var tree = ProfileManager.CurrentProfile!.TowerTree;
        return (tower is { } type ? tree.GetUnlockedNodes(type) : tree.GetUnlockedNodes()).Select(node => node.type);
    }

    public static int PriceOf(TowerTypes tower) => TowerManager.GetTowerAttributes(tower)!.goldCost;

    public BaseTower? TowerAt(int site) =>
        level.towerList.FirstOrDefault(tower => tower.ConstructionSite == location.constructionSiteList[site]);

    /// <summary>
    /// Gold plays no part here. On a site the tower must follow from what stands there now, so an
    /// upgrade is offered only once its forerunner is built. A sealing or field is on offer while
    /// its State is false; an index past the end of the list gives null, which fails the pattern.
    /// </summary>
    public bool IsOffered(Order order) =>
        order.Kind == Order.Kinds.Site
            ? order.Index < location.constructionSiteList.Count
                && Successors(TowerAt(order.Index)?.towerType).Contains(order.Tower)
            : ConstructionOf(order) is { State: false };

    /// <summary>
    /// Sites have no construction, so their orders fall through to the price of the tower.
    /// </summary>
    public int PriceOf(Order order) => ConstructionOf(order)?.cost ?? PriceOf(order.Tower);

    /// <summary>Buys, if the level offers that and the gold suffices.</summary>
    public bool TryBuy(Order order)
    {
        var price = PriceOf(order);
        if (price > Gold || !IsOffered(order))
            return false;

        Spent += price;
        switch (ConstructionOf(order))
        {
            case Sealing sealing:
                Purchases.Seal(sealing);
                break;
            case ResourceField field:
                Purchases.Occupy(field);
                break;
            default:
                // Typed as the common base, so that the next line can pass either the tower to be
                // replaced or, on a free site, the site itself.
                InteractiveObject site = location.constructionSiteList[order.Index];
                Purchases.BuildTower(TowerAt(order.Index) ?? site, order.Tower);
                break;
        }

        return true;
    }

    private StateConstruction? ConstructionOf(Order order) =>
        order.Kind switch
        {
            Order.Kinds.Sealing => location.sealingList.ElementAtOrDefault(order.Index),
            Order.Kinds.Field => location.resourceFieldList.ElementAtOrDefault(order.Index),
            _ => null,
        };
}
