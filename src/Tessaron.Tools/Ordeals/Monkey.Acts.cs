/*
 * Carries out the random acts of the monkey and keeps the short history that its faults quote. Act
 * rolls once to choose an act, notes it, performs it, lets the game run on and records which
 * panels are shown. All random choices come from the one dice, so an added or removed draw changes
 * every later act of a seed. Where and Recent describe the state for a fault, and OnlyUnder helps
 * IsHome to decide whether the map can be reached.
 */
using Tessaron.Engine.Physics;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Menus.Map;
using Tessaron.Game.UI.Framework;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Ordeals;

// What the monkey does, one act at a time, and what it remembers of it.
public sealed partial class Monkey
{
    private const int ActsRemembered = 12;

    private void Act(HeadlessGame game)
    {
        Acts++;
        var input = game.Runtime.Input;
        var (width, height) = game.Runtime.ScreenSize;
        // The roll is 0 to 99 and the bounds add up: below 50 is a tap, 50 to 64 a drag, and so on
        // to 89 and above, which waits.
        var roll = dice.Next(100);
        if (roll < 50)
        {
            var pixel = Pixel(width, height);
            // Acts are noted before they are performed, so that when one throws, the fault's
            // history ends with it.
            Note($"tapped {pixel}");
            input.Press(pixel);
            game.Frames(dice.Next(1, 4));
            input.Release(pixel);
        }
        else if (roll < 65)
        {
            var (from, to) = (Pixel(width, height), Pixel(width, height));
            Note($"dragged {from} to {to}");
            input.Press(from);
            // The game runs before each move, so the drag is spread over frames; step 8 lands
            // exactly on the release point.
            for (var step = 1; step <= 8; step++)
            {
                game.Frames();
                input.Move(Vector2.Lerp(from, to, step / 8f));
            }
            input.Release(to);
        }
        else if (roll < 75)
        {
            Note("pressed back");
            input.Back();
        }
        else if (roll < 80)
        {
            var notches = dice.Next(-3, 4);
            Note($"scrolled {notches}");
            input.Scroll(notches);
        }
        else if (roll < 84)
        {
            var size = Sizes[dice.Next(Sizes.Length)];
            Note($"resized to {size}");
            // The next act reads the screen size afresh, so its pixels fall within the new window.
            game.Runtime.ScreenSize = size;
        }
        else if (roll < 86 && SeekLevel(game))
        {
            // What a random tap seldom finds: a level on the map, and the button that starts it.
        }
        else if (roll < 89)
        {
            // Rolls of 84 and 85 also end up here when SeekLevel finds no level to choose.
            Note("went to the background and back");
            game.Runtime.SetInBackground(true);
            game.Frames(dice.Next(1, 50));
            game.Runtime.SetInBackground(false);
        }
        else
        {
            Note("waited");
            game.Frames(dice.Next(50, 500));
        }

        // Back, scroll and resize run no frames of their own, so these are the first in which the
        // game can respond before the panels are looked at.
        game.Frames(dice.Next(1, 30));
        foreach (var panel in Scene.FindAll<UIBasePanel>())
        {
            if (panel.IsShown)
                Seen.Add(panel.PanelType);
        }
    }

    private bool SeekLevel(HeadlessGame game)
    {
        // IsHome also holds during a battle, hence the further check for the map panel.
        if (!IsHome(game) || UIManager.FindPanel(UIPanelType.UIMapPanel) is not { IsShown: true } map)
            return false;

        var levels = map.Owner.GetComponentsInChildren<UILevelButton>();
        // Keeps only the buttons that a tap at their own pixel would hit, not those covered by
        // something else.
        levels.RemoveAll(level => UiStage.ObjectAt(UiStage.PixelOf(level.Owner)) != level.Owner);
        if (levels.Count == 0)
            return false;

        var chosen = levels[dice.Next(levels.Count)];
        Note($"chose {chosen.Owner.Name}");
        game.Tap(chosen.Owner);
        game.Frames(25);
        if (
            UIManager.FindPanel(UIPanelType.UILevelPanel) is { IsShown: true } dialog
            && dialog.Owner.GetComponentsInChildren<BoxCollider>().Find(collider => collider.Owner.Name == "Play")
                is { } play
        )
        {
            Note("tapped Play");
            game.Tap(play.Owner);
        }
        // Choosing the level counts as the act even if no Play button came up; false would set off
        // a trip to the background as well.
        return true;
    }

    private Vector2 Pixel(int width, int height) => new(dice.Next(width), dice.Next(height));

    private void Note(string act)
    {
        // One act enters and at most one leaves, so the queue never holds more than
        // ActsRemembered.
        lastActs.Enqueue($"{act} at {Time.Real:0.0} s");
        if (lastActs.Count > ActsRemembered)
            lastActs.Dequeue();
    }

    private string Recent() => string.Join("; ", lastActs);

    private static string Where()
    {
        List<string> shown = [];
        foreach (var panel in Scene.FindAll<UIBasePanel>())
        {
            if (panel.IsShown)
                shown.Add($"{panel.PanelType}@{panel.Depth}");
        }
        return $"{Scene.Name} ({GameManager.CurrentGameState}) with {string.Join(", ", shown)}";
    }

    // Whether the map is the topmost panel that takes touches, which a popup over it is not.
    private static bool OnlyUnder(UIPanelType type)
    {
        var under = UIManager.FindPanel(type);
        foreach (var panel in Scene.FindAll<UIBasePanel>())
        {
            // A shown panel blocks only if it lies over the given one and is not among the
            // Overlays, so a tooltip above the map still leaves it home.
            if (panel.IsShown && panel != under && Array.IndexOf(Overlays, panel.PanelType) < 0 && panel.IsOver(under))
                return false;
        }
        return true;
    }
}
