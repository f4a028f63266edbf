/*
 * Picks the current location's list for the chosen kind and switches the collider of each site in
 * it. The flag is written as it stands: false, the default, turns the colliders off, and true
 * turns them on.
 */
namespace Tessaron.Game.Core.Actions;

/// <summary>Makes the level's sites of one kind deaf to touches, or lets them hear again.</summary>
[Serializable]
public sealed class BlockConstructionAction : GameAction
{
    public bool unblock;
    public ConstructionTypes constructionType;

    public override GameActionTypes Type => GameActionTypes.BlockConstruction;

    public override void Action()
    {
        var location = GlobalManager.currentLocation;
        if (!location.Exists() || location.constructionSiteList is not { Count: > 0 })
            return;

        IEnumerable<InteractiveObject>? sites = constructionType switch
        {
            ConstructionTypes.ConstructionSite => location.constructionSiteList,
            ConstructionTypes.ResourceField => location.resourceFieldList,
            ConstructionTypes.Sealing => location.sealingList,
            _ => null,
        };
        // A missing list counts as empty, and a site without a collider is passed over.
        foreach (var site in sites ?? [])
            site.collider?.Enabled = unblock;
    }
}
