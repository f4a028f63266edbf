/*
 * Plays the opening of the first level to photograph its lessons, then runs the dialog actions one
 * after another in the same battle. It ends by winning the level, which leads to the victory panel
 * and from there to the upgrades. The steps depend on each other: the continue button must be
 * clicked before a site is used, and the win panel must be up before its button can be.
 */
using Tessaron.Engine.Scenes;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Core.Actions;
using Tessaron.Game.Core.Events;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.UI.Battle.Results;
using Tessaron.Game.UI.Tutorial;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>The first level's lessons as a new player gets them, and then every dialog of the action table.</summary>
public sealed class TutorialTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        // Done before the level loads, so that no action blocked earlier in this launch is missing
        // from the lessons.
        foreach (var key in Enum.GetValues<GameActionTypes>().SelectMany(GameEventManager.GetGameActionNames))
            GameEventManager.UnblockAction(key);

        tourist.GoToLevel("Forest1");
        game.Click(Scene.Find<UITutorialDialog>()!.buttonContinue);
        tourist.Snap("Site", after: 1.5f);
        game.OpenRing(game.Sites[0]);
        tourist.Snap("Ring");
        game.PressBack();
        game.Build(game.Sites[0], TowerTypes.ArrowTower1);
        tourist.Snap("Wave", after: 1);

        foreach (var key in GameEventManager.GetGameActionNames(GameActionTypes.ShowDialog))
        {
            // Clears what the previous dialog left on screen, and the wait lets it go before the
            // next action runs.
            Scene.Find<UITutorialPanel>()!.HideAllShownElements();
            game.Seconds(0.5f);
            GameEventManager.GetGameAction(key)!.Do();
            tourist.Snap($"Dialogs/{key}", after: 1);
        }
        Scene.Find<UITutorialPanel>()!.HideAllShownElements();

        GameEventManager.Notify(new GameStateEvent(GameStateEvent.StateTypes.Win));
        GameManager.WinGame(game.Level.Health, aStarNumber: 3);
        tourist.Snap("Victory", after: 3);
        game.Click(game.Panel<UIWinPanel>().buttonUpgrades);
        tourist.Snap("Stars", after: 1);
        game.SkipTutorial();
    }
}
