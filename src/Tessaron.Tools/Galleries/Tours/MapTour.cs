/*
 * Photographs the map and the dialogs reached from it, in a profile slot of its own. Progress is
 * written first and the map refreshed after it, so the pictures show what has just been passed.
 * Each dialog is closed with the back button before the next one opens, and slot 0 is selected at
 * the end for the tours that follow.
 */
using Tessaron.Game.Menus.Map;
using Tessaron.Game.Menus.Options;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>The map from end to end, a level's dialog, the save slots, the options and the request for a review.</summary>
public sealed class MapTour : ITour
{
    private const int OwnSlot = 1;
    private const int Views = 9;

    public void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.GoToMap();
        ProfileManager.AddProfile(OwnSlot, new Profile());
        ProfileManager.SelectProfileByIndex(OwnSlot);
        game.PassLevels("Forest1").PassLevels("Forest2", stars: 2).PassLevels("Forest3", stars: 1);
        var map = game.Panel<UIMapPanel>();
        map.RefreshMaps();
        tourist.Snap("Start");

        game.Tap(map, "UILevelButton001");
        tourist.Snap("Level");
        game.PressBack();

        game.PassLevels("IcyMountains7", stars: 2);
        map.RefreshMaps();
        for (var view = 1; view <= Views; view++)
        {
            // The division is done in floats: view 1 scrolls to about 0.11 and view 9 to exactly
            // 1, the far end.
            map.scrollBar.Value = (float)view / Views;
            tourist.Snap($"Land{view}", after: 0.1f);
        }

        game.Tap(map, "Slots");
        tourist.Snap("Slots");
        game.PressBack();
        game.Tap(map, "Options");
        tourist.Snap("Options");
        game.PressBack();
        UIRateAppPanel.ShowToRate();
        tourist.Snap("Rate");
        game.PressBack();
        ProfileManager.SelectProfileByIndex(0);
    }
}
