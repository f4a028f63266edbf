/*
 * Checks how tutorial records behave once they run: when windows open, queue up and close, how the
 * block screen sets the pause, where pointers hang, and which button a record's element type leads
 * to. StartBattle gives a level without lessons of its own, so that Lesson reports only what a
 * test has raised. Dialog and Hint make records that differ by key, and Probe counts the runs of
 * follow-up actions. Records name such actions by key, so an action has to be added to
 * GameEventManager before a record that names it runs.
 */
using Tessaron.Game.Tests.Menus;
using static Tessaron.Game.Tests.UI.TutorialPlay;
using static Tessaron.Game.UI.Framework.UIElementTypes;

namespace Tessaron.Game.Tests.UI;

/// <summary>The tutorial's windows, pointers and block screen, driven by records made on the spot.</summary>
public sealed class TutorialWindowTests
{
    /// <summary>
    /// Serves as the event that closes or raises a record. Tests notify it by hand, so no ring has
    /// to open for it.
    /// </summary>
    private static readonly PopupWindowEvent RingOpened = new(PopupWindowEvent.WindowTypes.BuildingMenu, true);

    [Fact]
    public void CloseEventsCountAsARecordsOwnAndOlderRecordsAreFilledIn()
    {
        const GameEventTypes Popup = GameEventTypes.PopupWindow;
        // The event type is found in the single close event as well as in the list, for each kind
        // of record. The last check makes sure that other types are not reported.
        Assert.True(new ShowHintAction { closeEvent = RingOpened }.HasEventOfType(Popup));
        Assert.True(new ShowUIHelperAction { closeEventList = [RingOpened] }.HasEventOfType(Popup));
        Assert.True(new ShowGameHelperAction { closeEvent = RingOpened }.HasEventOfType(Popup));
        Assert.False(new ShowHintAction { closeEvent = RingOpened }.HasEventOfType(GameEventTypes.Wave));

        // The nulls stand for fields that a stored record lacks. The callback is called by hand
        // here and must replace them with defaults, or code that reads the size or walks the list
        // would fail on null.
        var old = new ShowDialogAction { billetOffset = null!, billetSize = null! };
        old.OnDeserializedObject(default);
        Assert.Equal((Vector2.Zero, new Vector2(1900, 1150)), ((Vector2)old.billetOffset, (Vector2)old.billetSize));
        var hint = new ShowHintAction { closeEventList = null! };
        hint.OnDeserializedObject(default);
        Assert.Empty(hint.closeEventList);
    }

    [Fact]
    public void AHintIsShownAtOnceAndItsTimerCountsOnlyGameTime() =>
        Fresh.Run(() =>
        {
            using var game = StartBattle();
            // Added before the hint runs, since it finds them by key. "Missing" is never added,
            // and the hint has to get past that name.
            var (shown, hidden) = (Probe.Add("Shown"), Probe.Add("Hidden"));
            new ShowHintAction
            {
                uniqueKey = "Note",
                labelTextGroupName = "Tutorial",
                labelTextKeyWord = "Build",
                showDelay = 3,
                hasTimer = true,
                timeToClose = 3,
                closeEvent = RingOpened,
                onShowActionList = ["Shown", "Missing"],
                onHideActionList = ["Hidden"],
            }.Do();
            // Two frames are far less than the showDelay of 3, so a hint that kept to the delay
            // would not have run its show action yet.
            game.Frames(2);
            Assert.Equal((1, 0), (shown.Runs, hidden.Runs));

            game.Seconds(2);
            GameManager.PauseGame(true);
            // The timer stands at 2 of its 3 seconds when the pause begins. Were these 5 counted,
            // the hint would be gone by the next check; instead it takes the 1.2 seconds
            // afterwards to reach 3.2 and close.
            game.Seconds(5);
            GameManager.PauseGame(false);
            Assert.Equal(0, hidden.Runs);
            game.Seconds(1.2f);
            Assert.Equal(1, hidden.Runs);

            // Already on its way out, the hint does not leave a second time.
            GameEventManager.Notify(RingOpened);
            game.Seconds(2);
            // Both the timer and the event have asked it to close, yet its hide action has run
            // once.
            Assert.Equal((1, ""), (hidden.Runs, game.Lesson()));
        });

    [Fact]
    public void ADialogRaisedByAnEventWaitsAtTheBackAndOneRunDirectlyGoesFirst() =>
        Fresh.Run(() =>
        {
            using var game = StartBattle();
            var (first, byEvent, direct) = (Dialog("First"), Dialog("ByEvent"), Dialog("Direct"));
            // Running with an event from this list is what makes it a dialog raised by an event,
            // in contrast to the bare Do of the others.
            byEvent.eventsList = [RingOpened];
            first.Do();
            Assert.Equal("First", game.Lesson());

            byEvent.Do(RingOpened);
            // Queued after ByEvent and still shown before it, as the expected order below states.
            direct.Do();
            var seen = new List<string>();
            for (var i = 0; i < 3; i++)
            {
                // Lesson waits for the window to settle and joins the keys of all that are up. Two
                // dialogs at once would give one entry with both keys and fail the comparison.
                seen.Add(game.Lesson());
                game.Seconds(0.5f);
                game.Continue();
            }
            Assert.Equal(["First", "Direct", "ByEvent"], seen);
        });

    [Fact]
    public void ClearingTheScreenAlsoTakesWhatTheLastClearingBroughtUp() =>
        Fresh.Run(() =>
        {
            using var game = StartBattle();
            // Only added, not run: it comes up when Talk closes and calls it by key.
            GameEventManager.AddAction(Hint("Aside"));
            var talk = Dialog("Talk");
            talk.onHideActionList = ["Aside"];
            talk.Do();
            Assert.Equal("Talk", game.Lesson());

            var next = Dialog("Next");
            next.clearScreenOnShow = true;
            next.Do();
            game.Seconds(1.5f);
            // Clearing closed Talk, whose hide action then brought up Aside beside Next. The keys
            // are sorted because the order of the windows is not what is tested.
            Assert.Equal(["Aside", "Next"], game.Lesson().Split(' ').Order());

            // This clearing has to take both windows, Aside included, although that one came up
            // only through the clearing before.
            var last = Hint("Last");
            last.clearScreenOnShow = true;
            last.Do();
            game.Seconds(1.5f);
            Assert.Equal("Last", game.Lesson());
        });

    [Fact]
    public void ABlockScreenRecordSetsThePauseEitherWay() =>
        Fresh.Run(() =>
        {
            using var game = StartBattle();
            var screen = UIManager.GetPanel<UITutorialPanel>()!.blockScreen;
            new BlockScreenAction { hasDarkenedBackground = true, isGamePaused = true }.Do();
            game.Seconds(1);
            Assert.Equal((true, true, 0.5f), (GameManager.IsGamePaused, UITutorialPanel.IsScreenBlocked, screen.Alpha));

            // A record left at its defaults lifts the pause that the one before it set, while the
            // screen stays up, almost clear at 0.05.
            new BlockScreenAction().Do();
            game.Seconds(1);
            Assert.Equal((false, 0.05f), (GameManager.IsGamePaused, screen.Alpha));

            // Paused by hand this time, to show that a record which hides the screen ends a pause
            // that no record began.
            GameManager.PauseGame(true);
            new BlockScreenAction { show = false }.Do();
            game.Seconds(1);
            Assert.Equal(
                (false, false, false),
                (GameManager.IsGamePaused, UITutorialPanel.IsScreenBlocked, screen.IsShown)
            );
        });

    [Fact]
    public void ADialogLeavesByItsButtonsAndRestartsOnlyForGems() =>
        Fresh.Run(() =>
        {
            using var game = StartBattle();
            var heard = new List<GameEvent>();
            // Collects every event in the order it is raised, for the check of click against
            // closing at the end.
            GameEventManager.onNotify += heard.Add;
            var talk = Dialog("Talk");
            talk.hasRestartButton = true;
            talk.Do();
            Assert.Equal("Talk", game.Lesson());
            game.Seconds(1);
            var dialog = Scene.FindAll<UITutorialDialog>().Single(window => window.IsShown);

            (Monetization.Gems, Monetization.BankGems) = (0, 0);
            // With no gems in either account the restart can't be paid for, so a message comes up.
            // The dialog stays and no level is loaded.
            game.Click(dialog.buttonRestart);
            var box = game.Panel<UIMessageBoxPanel>();
            Assert.Equal(LanguageManager.GetText("MainMenu", "NoMarketConnection"), box.label.Text);
            game.Click(box.buttonOk!);
            Assert.Equal(("Talk", false), (game.Lesson(), GameManager.IsLoadingLevel));

            heard.Clear();
            game.Click(dialog.buttonContinue);
            game.Seconds(1.5f);
            // Taken off before the list is searched, so nothing is added to it any more.
            GameEventManager.onNotify -= heard.Add;
            var clicked = heard.IndexOf(
                new GUIElementEvent(EventListener.Types.TutorialContinueButton, EventListener.Events.OnClick)
            );
            var closed = heard.IndexOf(new PopupWindowEvent(PopupWindowEvent.WindowTypes.TutorialDialog, false));
            // IndexOf gives -1 for an event that is absent, so the range fails if either is
            // missing as well as if they are in the wrong order. With the click at 0 and the
            // closing at 1, the range is 0 to 0 and the check holds.
            Assert.InRange(clicked, 0, closed - 1);
            Assert.Equal("", game.Lesson());
        });

    [Fact]
    public void APointerHangsTurnedUnderItsButtonKeepsBobbingAndGoesBackToThePoolOnce() =>
        Fresh.Run(() =>
        {
            using var game = StartBattle();
            var pause = game.Hud.buttonPause;
            var record = new ShowUIHelperAction
            {
                elementType = PauseButton,
                pointerOffset = new Vector2(0, 80),
                pointerAngle = 90,
                closeEvent = RingOpened,
            };
            record.Do();
            var pointer = Scene.FindAll<UITutorialPointer>().Single(it => it.GetActive());
            // Running the record looks up the button and keeps its transform as the parent of the
            // pointer.
            Assert.Same(pause.Transform, record.HighlightParent);
            Assert.Equal([pause.Owner.Name], PointedAt());
            // The offset becomes the local position, with a Z of -5. The angle is turned the other
            // way: 90 reads back as 270, which is 360 - 90.
            Assert.Equal(
                (new Vector3(0, 80, -5), 270f),
                (pointer.Transform.LocalPosition, pointer.Transform.LocalAngles.Z)
            );

            GameManager.PauseGame(true);
            var resting = pointer.arrow.LocalPosition;
            // The arrow has to move while the game is paused, so its motion can't depend on game
            // time.
            game.Seconds(0.2f);
            Assert.NotEqual(resting, pointer.arrow.LocalPosition);
            GameManager.PauseGame(false);

            GameEventManager.Notify(RingOpened);
            // A second notice for a pointer that has already left. If it were put back into the
            // pool twice, the two runs below could both be handed the same one, and the count
            // would be 1 and not 2.
            GameEventManager.Notify(RingOpened);
            Assert.Empty(PointedAt());
            record.Do();
            record.Do();
            Assert.Equal(2, Scene.FindAll<UITutorialPointer>().Where(it => it.GetActive()).Distinct().Count());

            // Over a button of the ring, the arrow hangs beside the button and points along the ring.
            var archers = game.OpenRing(game.Sites[0]).GetShownTowerButton(TowerTypes.ArrowTower1)!;
            // The button's own angle wins over the 90 in the record: pointerAngle becomes 45, and
            // the arrow reads 315. The parent is the button's parent, not the button.
            archers.Angle = 45;
            var ring = new ShowUIHelperAction { towerType = TowerTypes.ArrowTower1, pointerAngle = 90 };
            ring.Do();
            // Picked by its parent, since pointers from the runs above may still be out.
            var arrow = Scene.FindAll<UITutorialPointer>().Single(it => it.Transform.Parent == ring.HighlightParent);
            Assert.Equal((archers.Transform.Parent, 45f), (ring.HighlightParent, ring.pointerAngle));
            Assert.Equal(315, arrow.Transform.LocalAngles.Z, 0.01f);
        });

    [Fact]
    public void ActionsFindTheButtonsThatTheyName() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            // The map comes first, because the panels looked up below have to exist by then.
            game.OpenMap();
            var (towers, skills) = (
                UIManager.GetPanel<UIUpgradeTowerPanel>()!,
                UIManager.GetPanel<UIUpgradeSkillPanel>()!
            );
            var (bestiary, guide) = (UIManager.GetPanel<UIHelpMobPanel>()!, UIManager.GetPanel<UIHelpTowerPanel>()!);
            (
                UIElementTypes Kind,
                RegionTypes Region,
                TowerUpgradeTypes Line,
                TowerTypes Tower,
                Component? Expected
            )[] cases =
            [
                (UpgradeButton, default, default, default, null),
                ((UIElementTypes)43, default, default, default, null),
                ((UIElementTypes)(-1), default, default, default, null),
                (HelpMobRegionButton, (RegionTypes)4, default, default, null),
                (HelpMobRegionButton, RegionTypes.Swamp, default, default, bestiary.buttonSwamp),
                (UpgradeSkillSwitchButton, default, default, default, skills.buttonSwitch),
                (UpgradeTowerSwitchButton, default, default, default, towers.buttonSwitch),
                (SkillUpgradesButton, default, default, default, towers.buttonSwitch),
                (TowerUpgradesButton, default, default, default, towers.buttonSwitch),
                (
                    UpgradeTowerUpgradeButton,
                    default,
                    TowerUpgradeTypes.CannonTower,
                    default,
                    towers.GetList(TowerUpgradeTypes.CannonTower)!.GetUpgradeButton(2)
                ),
                (HelpTowerTabButton, default, TowerUpgradeTypes.MageTower, default, guide.buttonMage),
                (HelpTowerTabButton, default, (TowerUpgradeTypes)3, default, null),
                (
                    HelpTowerInfoButton,
                    default,
                    TowerUpgradeTypes.CannonTower,
                    TowerTypes.CannonTower1,
                    guide.cannonTowers.GetButton(TowerTypes.CannonTower1)
                ),
                (HelpTowerInfoButton, default, TowerUpgradeTypes.ArrowTower, TowerTypes.CannonTower1, null),
            ];
            // Each case names a kind of button, the values that narrow it down, and the component
            // it must lead to. Null is expected where nothing fits: an element number or region
            // with no button, a tab that the guide lacks, or CannonTower1 looked for among the
            // arrow towers. Three kinds lead to the same switch button of the tower panel.
            foreach (var (kind, region, line, tower, expected) in cases)
            {
                // The 2 is the upgrade level, which matches GetUpgradeButton(2) in the case of the
                // cannon line. The other cases pass it along without depending on it.
                var found = UIManager.GetUIElement(kind, tower, default, line, 2, default, region);
                // Owners are compared, as the lookup returns the object and not the component.
                // With null on both sides the check passes, and the message names the case that
                // failed.
                Assert.True(expected?.Owner == found, $"{kind} {region} {line} {tower} gave {found?.Name}");
            }
        });

    /// <summary>
    /// The texts are the same in every dialog, so tests tell them apart by key alone.
    /// </summary>
    private static ShowDialogAction Dialog(string key) =>
        new()
        {
            uniqueKey = key,
            headerTextGroupName = "Tutorial",
            headerTextKeyWord = "WelcomeTitle",
            descriptionTextGroupName = "Tutorial",
            descriptionTextKeyWord = "Welcome",
        };

    /// <summary>
    /// Sets neither a timer nor a close event, so a test decides itself what takes the hint away.
    /// </summary>
    private static ShowHintAction Hint(string key) =>
        new()
        {
            uniqueKey = key,
            labelTextGroupName = "Tutorial",
            labelTextKeyWord = "Build",
        };

    /// <summary>
    /// The tutorial is skipped before the launch, or the level's own lessons would mix with those
    /// of the test. The caller owns the game and disposes of it.
    /// </summary>
    private static HeadlessGame StartBattle() => TestGame.Start().SkipTutorial().Launch("Forest1").AwaitLevel();

    /// <summary>An action that only counts its runs.</summary>
    private sealed class Probe : GameAction
    {
        public int Runs { get; private set; }

        public override GameActionTypes Type => GameActionTypes.Accrual;

        /// <summary>
        /// Adds the probe under its key, so that records can call it, and returns it so that the
        /// test can read the count.
        /// </summary>
        public static Probe Add(string key)
        {
            var probe = new Probe { uniqueKey = key };
            GameEventManager.AddAction(probe);
            return probe;
        }

        public override void Action() => Runs++;
    }
}
