/*
 * Places a marker over the tower or building site that an action picks, and hides it again when
 * there is no such target. Init stores the closing event and then branches on the construction
 * type: a tower is always the last one built, while ChooseSite searches for a site. The bobbing
 * moves only the child geometry, so it does not disturb the position set on the marker itself.
 */
namespace Tessaron.Game.Combat.Markers;

/// <summary>The bobbing arrow with which the tutorial shows which site or tower to press.</summary>
public sealed class TowerPointer : GameHelper
{
    public float tweenDuration = 0.5f;
    public Vector3 tweenOffset;
    public Ease easeType = Ease.InOutSine;

    public override GameHelperTypes Type => GameHelperTypes.TowerPointer;

    public override void Init(ShowGameHelperAction? aShowGameHelperAction)
    {
        if (aShowGameHelperAction is not { } action)
            return;

        // The base Init is not called: it would take gameHelperPosition as a place in the world,
        // whereas a tower uses it as an offset and a site ignores it.
        closeEvent = action.closeEvent;
        if (action.constructionType == ConstructionTypes.Tower)
            ShowOnTower(action);
        else if (action.constructionType == ConstructionTypes.ConstructionSite)
            ShowOnConstructionSite(action);
        else
            Hide();
    }

    protected override void OnStart() =>
        Tween.MoveBy(geometry, tweenOffset, tweenDuration, easeType).Looping(TweenLoop.Yoyo);

    /// <summary>
    /// Tries the last freed site, then the first active one, then the index, and falls through
    /// whenever a choice yields nothing. Index 1 is the second entry of the list; an index past its
    /// end gives null, and the marker hides.
    /// </summary>
    private static ConstructionSite? ChooseSite(ShowGameHelperAction action)
    {
        var freed = UIBuildingPanel.LastFreedConstructionSite;
        if (action.overLastFreed && freed.Exists())
            return freed;

        var sites = GlobalManager.currentLocation?.constructionSiteList ?? [];
        if (action.overFirstAvailable && sites.Find(site => site.Owner.IsActive) is { } free)
            return free;

        // Index 0 stands for "no site".
        return action.constructionIndex >= 1 ? sites.ElementAtOrDefault(action.constructionIndex) : null;
    }

    private void ShowOnTower(ShowGameHelperAction action)
    {
        var tower = UIBuildingPanel.LastBuiltTower;
        if (tower.Exists())
            Transform.Position = tower.Transform.Position + action.gameHelperPosition;
        else
            Hide();
    }

    private void ShowOnConstructionSite(ShowGameHelperAction action)
    {
        if (ChooseSite(action) is not { } site)
        {
            Hide();
            return;
        }

        site.GetComponent<BoxCollider>()?.Enabled = true;
        Transform.Position = site.Transform.Position;
    }
}
