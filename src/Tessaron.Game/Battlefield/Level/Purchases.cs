namespace Tessaron.Game.Battlefield.Level;

/// <summary>What gold buys on the field. Whoever offers a purchase has made sure that the gold suffices.</summary>
public static class Purchases
{
    /// <summary>Builds on a site, or in the place of a tower. Gives none, for no gold, when the kind has no template.</summary>
    public static BaseTower? BuildTower(InteractiveObject place, TowerTypes type)
    {
        var built = PlaceTower(place, type);
        GlobalManager.currentLevelController?.gold -= built?.Attributes?.goldCost ?? 0;
        return built;
    }

    /// <summary>Builds as <see cref="BuildTower"/> does, and leaves the payment to the caller.</summary>
    public static BaseTower? PlaceTower(InteractiveObject place, TowerTypes type)
    {
        var old = place as BaseTower;
        if (PoolManager.Spawn(type, old?.FrozenEffect) is not { } built)
        {
            Log.Warning($"There is no template for the tower {type}.");
            return null;
        }

        var price = built.Attributes?.goldCost ?? 0;
        built.Transform.SetParent(place.Transform.Parent);
        (built.Transform.Position, built.Transform.Rotation) = (place.Transform.Position, place.Transform.Rotation);
        built.ConstructionSite = old?.ConstructionSite ?? place as ConstructionSite;
        built.TotalCost = (old?.TotalCost ?? 0) + price;
        if (old is null)
            place.SetActive(false);
        else
            PoolManager.Despawn(old);
        return built;
    }

    /// <summary>Buys a sealing. The last one that the level asks for also ends its endless waves.</summary>
    public static void Seal(Sealing sealing)
    {
        Buy(sealing);
        if (GlobalManager.currentLevelController is { winController: { } rules } level && rules.AllSealed())
            level.waveController?.UncheckInfiniteWaveSpawn(uncheckAll: true);
    }

    public static void Occupy(ResourceField field) => Buy(field);

    private static void Buy(StateConstruction construction)
    {
        construction.State = true;
        GlobalManager.currentLevelController?.gold -= construction.cost;
    }
}
