/*
 * Collects two picks by taps and then performs the swap. OnPress tells taps from camera drags and
 * hands taps to CheckObjects, which stores the first tower, drops it again or completes the pair.
 * Discs under the possible targets are rebuilt whenever the choice changes, and a marker stands at
 * the first tower. Reset clears the picks, the marker and the discs together.
 */
namespace Tessaron.Game.Combat.Skills;

/// <summary>Lets the player pick a tower, and then another tower to change places with or a free site to move to.</summary>
public sealed partial class SwapPositionSkill() : Skill(SkillTypes.SwapPosition)
{
    /// <summary>A release fewer pixels than this from its press is a tap.</summary>
    public const float PRESS_MIN_DISTANCE_TO_CLICK = 10;

    private const float DiscRadius = 0.5f;

    /// <summary>
    /// Holds the discs now on show, so that ClearSwapTargets can hide them.
    /// </summary>
    private readonly List<SwapTarget> swapTargetList = [];
    private BaseTower? object1;
    private InteractiveObject? object2;
    private TowerMarker? marker;
    private Vector2 pressDownPosition;

    public override void OnActive(bool isSkillActive)
    {
        if (!isSkillActive)
            Reset();
        // The skill button decides this, not the argument. When the picked tower is tapped again,
        // Reset drops the pick, and the discs are drawn afresh for a new one if the button is
        // still active.
        if (UIManager.GetPanel<UISkillsPanel>()?.IsActiveSkillButton(Type) == true)
            HighlightSwapableObjects();
        base.OnActive(isSkillActive);
    }

    public override void Reset()
    {
        marker?.Hide();
        marker = null;
        object1 = null;
        object2 = null;
        ClearSwapTargets();
    }

    public override void OnPress(bool isDown)
    {
        // The distance must be below the limit: a press at (100, 100) released at (106, 108) has
        // moved exactly 10 pixels and counts as a drag.
        if (!isDown && Vector2.Distance(pressDownPosition, TouchController.LastPosition) < PRESS_MIN_DISTANCE_TO_CLICK)
            CheckObjects();
        else
            pressDownPosition = TouchController.LastPosition;
    }

    public override void OnMove(Vector2 aCurrentPosition) => TouchController.MoveCamera(aCurrentPosition);

    /// <summary>Takes a tower that has just been frozen out of the swap.</summary>
    public void UncheckObject(InteractiveObject anObject)
    {
        if (anObject == object1)
            Reset();
        // Runs for any frozen tower, picked or not, because CanPick now rejects it and its disc
        // must turn red.
        HighlightSwapableObjects();
    }

    private static InteractiveObject? TryGetPressedInteractiveObject() =>
        TouchController
            .RaycastScene(TouchController.LastPosition, Layers.AllMask)
            .Collider?.GetComponent<InteractiveObject>();

    /// <summary>Whether a tower may be the next pick.</summary>
    private bool CanPick(BaseTower tower) =>
        !tower.IsFrozen
        && tower.TowerLevel <= GetAttributes<SwapPositionAttributes>().towerLevel
        && tower.towerType != object1?.towerType;

    private void CheckObjects()
    {
        switch (TryGetPressedInteractiveObject())
        {
            // This case must precede the CanPick test: the picked tower shares its own type, so
            // CanPick would reject it and the tap could not cancel the pick.
            case BaseTower tower when tower == object1:
                OnActive(false);
                break;
            // A tower that may not be picked is ignored, and an earlier pick stands.
            case BaseTower tower when !CanPick(tower):
                break;
            case BaseTower tower when object1 is null:
                object1 = tower;
                marker = PoolManager.Spawn(GameHelperTypes.TowerMarker) as TowerMarker;
                marker?.Transform.Position = tower.Transform.Position;
                HighlightSwapableObjects();
                break;
            // A site tapped before any tower has been picked matches no case and does nothing.
            case (BaseTower or ConstructionSite) and var destination when object1 is not null:
                object2 = destination;
                Perform();
                break;
        }
    }

    private void HighlightSwapableObjects()
    {
        // Old discs go first, even outside a level, so repeated calls do not pile them up.
        ClearSwapTargets();
        if (GlobalManager.currentLevelController is not { } level || GlobalManager.currentLocation is not { } location)
            return;

        foreach (var site in location.constructionSiteList)
        {
            // Sites are offered after a tower has been picked, and just while their owner is
            // active, which means unoccupied.
            if (object1 is not null && site.Owner.IsActive)
                AddSwapTarget(site.Transform.Position, DiscHelper.ColorFor(isAllowed: true));
        }
        foreach (var tower in level.towerList)
        {
            // Towers that cannot be picked still get a disc, a red one; the picked tower has the
            // marker instead.
            if (tower != object1)
                AddSwapTarget(tower.Transform.Position, DiscHelper.ColorFor(CanPick(tower)));
        }
    }

    private void AddSwapTarget(Vector3 aWorldPosition, Color aColor)
    {
        // If the pool yields no disc, this target goes without one but can still be tapped.
        if (PoolManager.Spawn(GameHelperTypes.SwapTarget) is not SwapTarget disc)
            return;

        disc.Transform.Position = aWorldPosition;
        disc.Radius = DiscRadius;
        disc.MarkerColor = aColor;
        swapTargetList.Add(disc);
    }

    private void ClearSwapTargets()
    {
        foreach (var disc in swapTargetList)
            disc.Hide();
        swapTargetList.Clear();
    }
}
