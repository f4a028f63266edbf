/*
 * Plays one battle by script and snaps the screen at its stages. The steps lean on each other: the
 * level is loaded, everything is opened, towers are built for the ring pictures, and then a wave
 * gives the HUD something to show. Panels are closed with PressBack before play goes on, and the
 * win comes before the defeat because its restart button loads the level again.
 */
using Tessaron.Engine.Scenes;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Game.UI.Battle.Hud;
using Tessaron.Game.UI.Battle.Results;
using Tessaron.Game.UI.Battle.Tips;
using Tessaron.Game.UI.Common;
using Tessaron.Game.UI.Loading;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>The first level with every tower and skill at hand: the ring, the HUD, a tip, the pause, a win and a defeat.</summary>
public sealed class BattleTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.GoToLevel("Forest1");
        tourist.Snap("Start");
        OpenEverything(tourist);
        ShowRings(tourist);

        game.CallWave();
        game.Seconds(8);
        // Needs a mob on the list, hence the wave and the 8 seconds before it.
        game.Cast(SkillTypes.FlameStrike, game.Level.mobList.Last!.Value.Transform.Position);
        game.Seconds(6);
        game.Click(game.Panel<UISkillsPanel>().GetSkillButton(SkillTypes.FrostNova)!);
        game.Hud.ShowTimer();
        tourist.Snap("Hud");

        game.Click(Scene.FindAll<UIMobTipButton>().First());
        tourist.Snap("NewEnemy", after: 1);
        game.PressBack();
        game.Click(game.Hud.buttonPause);
        tourist.Snap("Pause");
        UIMessageBoxPanel.ShowLoadingFail(null, null, null);
        tourist.Snap("MessageBox");
        // One press for the message box, one for the pause beneath it.
        game.PressBack();
        game.PressBack();

        GameManager.WinGame(game.Level.Health, aStarNumber: 2);
        tourist.Snap("Victory", after: 3);
        game.Click(game.Panel<UIWinPanel>().buttonRestart);
        game.Panel<UILoadingPanel>();
        tourist.Snap("Loading", after: 1.5f);
        // LoseGame has to act on the reloaded level, not on the one just won.
        game.AwaitLevel();
        GameManager.LoseGame();
        tourist.Snap("Defeat", after: 2);
    }

    private static void OpenEverything(Tourist tourist)
    {
        // Comes before ShowRings, so that the rings open on a profile already updated with the
        // last level.
        ProfileManager.CurrentProfile!.Update(RegionManager.GetAllLevels().Last());
        foreach (var button in tourist.Game.Panel<UISkillsPanel>().skillButtonsArray)
            button.Owner.SetActive(true);
    }

    private static void ShowRings(Tourist tourist)
    {
        var game = tourist.Game;
        game.Level.gold = 100;
        game.Click(game.OpenRing(game.Sites[0]).GetShownTowerButton(TowerTypes.ArrowTower1)!);
        tourist.Snap("BuildRing");
        game.PressBack();

        // Set before the builds, since it has to pay for four of them.
        game.Level.gold = 1200;
        game.Build(game.Sites[3], TowerTypes.ArrowTower1);
        // Each Build returns the tower that the next upgrade starts from.
        var tower = game.Build(game.Sites[5], TowerTypes.MageTower1);
        tower = game.Build(tower, TowerTypes.MageTower2);
        game.OpenRing(game.Build(tower, TowerTypes.MageTower3));
        tourist.Snap("UpgradeRing");
        game.PressBack();
    }
}
