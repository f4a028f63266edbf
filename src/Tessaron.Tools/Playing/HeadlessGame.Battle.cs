using Tessaron.Engine.Graphics;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Sites;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Towers;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Core.Actions;
using Tessaron.Game.Core.Events;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.UI.Battle.Hud;
using Tessaron.Game.UI.Battle.Ring;
using Tessaron.Game.UI.Framework;

namespace Tessaron.Tools.Playing;

// What a player does in a battle, all of it through touches.
public sealed partial class HeadlessGame
{
    // The ground of a drawn level is built on other threads, on a clock that is not the game's.
    private const int MillisecondsToYield = 5;
    private const float LongestLoad = 600;

    public LevelController Level =>
        GlobalManager.currentLevelController ?? throw new PlayException("No level is loaded.");

    public IReadOnlyList<ConstructionSite> Sites => GlobalManager.currentLocation?.constructionSiteList ?? [];

    public UIHudPanel Hud => Panel<UIHudPanel>();

    /// <summary>Blocks every game action in the current profile, as if the tutorial had been played to its end.</summary>
    public static void BlockActions()
    {
        foreach (var key in Enum.GetValues<GameActionTypes>().SelectMany(GameEventManager.GetGameActionNames))
            GameEventManager.BlockAction(key);
    }

    /// <inheritdoc cref="BlockActions"/>
    public HeadlessGame SkipTutorial()
    {
        BlockActions();
        return this;
    }

    /// <summary>Runs until the level that is on its way has begun, and takes touches.</summary>
    public HeadlessGame AwaitLevel()
    {
        RunUntil(HasBegun, LongestLoad, "the level to begin");
        RunUntil(() => UIManager.Instance is { uiBlockPanel.IsBlocking: false });
        return this;

        bool HasBegun()
        {
            if (Screen.IsDrawn)
                Thread.Sleep(MillisecondsToYield);
            return IsPlaying && !GameManager.IsLoadingLevel;
        }
    }

    /// <summary>Taps a site, a tower, a sealing or a field, and waits until its ring stands open.</summary>
    public UIBuildingPanel OpenRing(InteractiveObject target)
    {
        RunUntil(() => !UIManager.IsShown(UIPanelType.UIBuildingPanel), Patience);
        Click(target.Transform.Position);
        var ring = Panel<UIBuildingPanel>(Patience);
        RunUntil(() => ring.IsOverlayShown && ring.overlayPanel.Transform.LocalScale.X >= 1, Patience);
        return ring.CurrentInteractiveObject == target
            ? ring
            : throw new PlayException($"{ring.CurrentInteractiveObject} stands in front of {target}.");
    }

    /// <summary>Builds on a site, or upgrades a tower.</summary>
    public BaseTower Build(InteractiveObject target, TowerTypes type)
    {
        Buy(OpenRing(target).GetShownTowerButton(type), type);
        return UIBuildingPanel.LastBuiltTower!;
    }

    public void Sell(BaseTower tower) => Click(OpenRing(tower).GetShownButton(UIBuildingButton.Type.Sale)!);

    public void Seal(Sealing sealing) => Buy(OpenRing(sealing).GetShownButton(UIBuildingButton.Type.Sealing), sealing);

    public void Occupy(ResourceField field) =>
        Buy(OpenRing(field).GetShownButton(UIBuildingButton.Type.Resource), field);

    public void CallWave() => Click(Hud.buttonWave);

    /// <summary>Arms a skill and taps the field: once for most skills, and on two towers for a swap.</summary>
    public void Cast(SkillTypes skill, params ReadOnlySpan<Vector3> points)
    {
        Click(Panel<UISkillsPanel>().GetSkillButton(skill)!);
        foreach (var point in points)
            Click(point);
    }

    // The first tap chooses a button, and the second pays.
    private void Buy(UIBuildingButton? button, object ware)
    {
        if (button is not { IsLocked: false })
            throw new PlayException($"{ware} is not to be had for {Level.gold} gold.");
        Click(button);
        Click(button);
    }
}
