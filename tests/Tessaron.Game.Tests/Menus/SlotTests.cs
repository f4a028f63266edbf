/*
 * Drives the save slots through their panel: a click on an empty slot makes a new game there, a
 * click on a filled one picks it, and Delete asks first. OpenSlots, Delete and Shown carry the
 * steps and readings that the tests share. The first test plays twice over one folder to show that
 * the slots survive a restart; the second deletes the slot in use and must start anew from there.
 */
namespace Tessaron.Game.Tests.Menus;

public sealed class SlotTests
{
    [Fact]
    public void SlotsAreMadePickedAndDeletedAndARestartFindsThemSo()
    {
        // The folder is created outside both runs and outlives them, so the second game reads what
        // the first one left.
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path);
            var map = game.OpenMap();
            var slots = OpenSlots(game, map);
            Assert.Equal(("ForestImage", "3", "6/120"), Shown(slots[0]));

            // Both slots are empty, so these clicks only make games. Slot 2 then reads level 0 and
            // 0/120, and slot 1 is there to be deleted.
            game.Click(slots[1]);
            game.Click(slots[2]);
            Assert.Equal(("ForestImage", "0", "0/120"), Shown(slots[2]));
            Delete(game, slots[1], isSure: false);
            Assert.True(slots[1].occupied.IsActive);
            Delete(game, slots[1], isSure: true);
            Assert.False(slots[1].occupied.IsActive);

            // Slot 2 is filled by now, so this click picks it and the panel closes by itself,
            // though not at once, hence the wait.
            game.Click(slots[2]);
            game.RunUntil(() => !UIManager.IsShown(UIPanelType.UISlotsPanel));
            Assert.Same(ProfileManager.GetProfileByIndex(2), ProfileManager.CurrentProfile);
            // The new game has won nothing, so a closed Forest2 shows that the map was redrawn for
            // the picked profile.
            Assert.Equal("ClosedLevelButton", map.ButtonOf("Forest2").button.NormalSprite);
            game.Quit();
        });

        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path);
            var slots = OpenSlots(game, game.OpenMap(lastWon: null));
            // Slot 0 keeps its 6 points, the deleted slot 1 has no text, and slot 2 is still the
            // new game.
            Assert.Equal(["6/120", "", "0/120"], slots.Select(slot => slot.labelPoints.Text));
            game.PressBack();
            Assert.False(UIManager.IsShown(UIPanelType.UISlotsPanel));
        });
    }

    [Fact]
    public void DeletingTheCurrentSlotLeadsOnToANewGame() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var map = game.OpenMap();
            var slots = OpenSlots(game, map);
            Delete(game, slots[0], isSure: true);
            Assert.All(map.Buttons(), button => Assert.Equal("ClosedLevelButton", button.button.NormalSprite));

            // With the current slot deleted there is no game to go back to, so Close brings up a
            // message to pick one. PressBack then clears that message and not the slots panel,
            // whose slots are clicked next.
            game.Choose(game.Panel<UISlotsPanel>(), "Close");
            Assert.Equal(LanguageManager.GetText("Slots", "PickOne"), game.Panel<UIMessageBoxPanel>().label.Text);
            game.PressBack();

            // The first click makes the new game and the second picks it.
            game.Click(slots[0]);
            game.Click(slots[0]);
            game.SkipTutorial().Click(map.ButtonOf("Forest1"));
            game.Seconds(0.5f);
            game.Tap(game.Panel<UILevelPanel>(), "Play");
            game.AwaitLevel();
        });

    private static List<UIPlayerSlot> OpenSlots(HeadlessGame game, UIMapPanel map)
    {
        game.Choose(map, "Slots");
        return game.Panel<UISlotsPanel>().Owner.GetComponentsInChildren<UIPlayerSlot>();
    }

    /// <summary>
    /// The Delete button only raises a question; isSure decides whether it is confirmed or
    /// cancelled.
    /// </summary>
    private static void Delete(HeadlessGame game, UIPlayerSlot slot, bool isSure)
    {
        game.Choose(slot, "Delete");
        var question = game.Panel<UIMessageBoxPanel>();
        game.Click(isSure ? question.buttonOk! : question.buttonCancel!);
    }

    private static (string, string, string) Shown(UIPlayerSlot slot) =>
        (slot.image.SpriteName, slot.labelLevel.Text, slot.labelPoints.Text);
}
