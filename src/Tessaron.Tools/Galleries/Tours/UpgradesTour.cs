/*
 * Photographs the tower and skill upgrades at two stages of the campaign. The first picture is
 * taken after one level is passed, the second stage after a later level and with a fixed number of
 * experience points to spend. Purchases are made by clicking the real buttons, so the lists must
 * be on screen before Buy is called.
 */
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Upgrades;
using Tessaron.Game.Menus.Upgrades;
using Tessaron.Game.Player.Profiles;
using Tessaron.Game.UI.Framework;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>Both upgrade screens, early in the campaign and with some stars spent.</summary>
public sealed class UpgradesTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.GoToMap();
        game.PassLevels("Forest2");
        UIManager.ShowAboveAll(UIPanelType.UIUpgradeTowerPanel);
        tourist.Snap("Early");
        game.PressBack();

        game.PassLevels("Forest9");
        // Set before the panel opens, so that the panel starts with these points.
        ProfileManager.CurrentProfile!.ExperiencePoints = 27;
        UIManager.ShowAboveAll(UIPanelType.UIUpgradeTowerPanel);
        var towers = game.Panel<UIUpgradeTowerPanel>();
        Buy(towers.GetList(TowerUpgradeTypes.MageTower)!, pack: 1, times: 1);
        Buy(towers.GetList(TowerUpgradeTypes.ArrowTower)!, pack: 1, times: 3);
        Buy(towers.GetList(TowerUpgradeTypes.ArrowTower)!, pack: 2, times: 2);
        tourist.Snap("Towers");

        game.Click(towers.buttonSwitch);
        Buy(game.Panel<UIUpgradeSkillPanel>().GetList(SkillTypes.FlameStrike)!, pack: 1, times: 1);
        tourist.Snap("Skills");
        game.PressBack();

        void Buy(UIUpgradeList list, int pack, int times)
        {
            // The pack is selected once, and the list's single upgrade button then buys for that
            // selection; times 3 means three clicks on it.
            game.Click(list.GetUpgradeButton(pack)!);
            for (var i = 0; i < times; i++)
                game.Click(list.upgradeInfo.buttonUpgrade);
        }
    }
}
