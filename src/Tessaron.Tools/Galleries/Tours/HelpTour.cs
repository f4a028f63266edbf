/*
 * Prepares a profile with some progress and a partly filled bestiary, then clicks through the two
 * help panels. Levels are passed and mobs unlocked before the bestiary opens, so that it has both
 * known and locked entries to show.
 */
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Menus.Help;
using Tessaron.Game.Player.Profiles;
using Tessaron.Game.UI.Framework;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>The bestiary and the tower help, for a player who has seen most but not all.</summary>
public sealed class HelpTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.GoToMap();
        game.PassLevels("IcyMountains3");
        // Passes over every seventh type: of 20, those at index 6 and 13 are not unlocked here.
        foreach (var mob in MobManager.GetMobTypes().Where((_, index) => index % 7 != 6))
            ProfileManager.CurrentProfile!.UnlockMob(mob);

        UIManager.ShowAboveAll(UIPanelType.UIHelpMobPanel);
        var bestiary = game.Panel<UIHelpMobPanel>();
        game.Click(bestiary.mobGrid.Buttons[1]);
        tourist.Snap("Bestiary");
        game.Click(bestiary.buttonVolcanicArea);
        game.Click(bestiary.buttonRightPage);
        // Last throws when no button matches, so the page turned to must hold an unlocked mob.
        game.Click(bestiary.mobGrid.Buttons.Last(button => !button.IsLocked));
        tourist.Snap("BestiaryLater");

        game.Click(bestiary.buttonSwitch);
        var guide = game.Panel<UIHelpTowerPanel>();
        tourist.Snap("Archers");
        game.Click(guide.buttonMage);
        game.Click(guide.mageTowers.GetButton(TowerTypes.FrostMageTower2)!);
        tourist.Snap("Mages");
        game.PressBack();
    }
}
