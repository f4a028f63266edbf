/*
 * Checks how game actions stored in an XML table answer raised events, and how the table itself is
 * compiled. Start compiles the actions, mounts the bytes as the game's action table, picks the
 * first level and switches notifications on. Runs then raises one event and measures the gems it
 * took, so a test reads behaviour from a number. The remaining tests cover listeners, faults
 * reported by the compiler and the binary form of the table.
 */
using Tessaron.Tools.Content;

namespace Tessaron.Game.Tests.Core.Events;

public sealed class GameEventManagerTests
{
    private const string OnHurt = "<eventsList><PlayerEvent /></eventsList>";
    private const string OnBegin = "<eventsList><GameStateEvent /></eventsList>";

    // Each action takes gems, which tells how often it ran.
    private const string Takes = """actionType="Reduce" value="1" """;

    /// <summary>
    /// Twice may run two times, and Open lifts its block when a GameStateEvent is raised. Listing
    /// PlayerEvent twice does not make one notification run the action twice, as the first result
    /// is 1.
    /// </summary>
    [Fact]
    public void AnActionUsesUpItsRunsAndStaysBlockedUntilItIsOpenedAgain() =>
        Fresh.Run(() =>
        {
            using var game = Start(
                $"""
                <AccrualAction uniqueKey="Twice" performAlways="false" performTimes="2" {Takes}>
                  <eventsList><PlayerEvent /><PlayerEvent /><WaveEvent anyNumber="true" /></eventsList>
                </AccrualAction>
                <BlockAction uniqueKey="Open" unblock="true" gameActionKeyList="Twice">{OnBegin}</BlockAction>
                """
            );

            Assert.Equal([1, 1, 0], [Runs(new PlayerEvent()), Runs(new PlayerEvent()), Runs(new PlayerEvent())]);
            // Using up the runs is not yet a block: the third PlayerEvent took nothing, but the
            // key is reported as blocked only after the WaveEvent, which takes nothing either.
            Assert.False(GameEventManager.IsActionBlocked("Twice"));
            Assert.Equal(0, Runs(new WaveEvent()));
            Assert.True(GameEventManager.IsActionBlocked("Twice"));

            // Updating the actions must not bring the spent one back; the GameStateEvent below
            // does that through Open.
            GameEventManager.UpdateActions();
            Assert.Equal(0, Runs(new PlayerEvent()));
            Runs(new GameStateEvent());
            Assert.Equal(1, Runs(new PlayerEvent()));

            GameEventManager.Enable(false);
            Assert.Equal(0, Runs(new PlayerEvent()));
        });

    /// <summary>
    /// Levels and regions pair up by position, so "2 1" with "Swamp Forest" means Swamp 2 and
    /// Forest 1. The game stands at Forest 1, which the first list holds and the second does not.
    /// </summary>
    [Fact]
    public void TheListedLevelsExcludeOrAreTheOnlyOnes() =>
        Fresh.Run(() =>
        {
            const string here = """performLevels="2 1" performRegions="Swamp Forest" """;
            const string elsewhere = """performLevels="2 1" performRegions="Forest Swamp" """;
            using var game = Start(
                $"""
                <AccrualAction uniqueKey="A" actionType="Reduce" value="1" ignoreLevels="false" {here}>{OnHurt}</AccrualAction>
                <AccrualAction uniqueKey="B" actionType="Reduce" value="2" ignoreLevels="false" {elsewhere}>{OnHurt}</AccrualAction>
                <AccrualAction uniqueKey="C" actionType="Reduce" value="4" {here}>{OnHurt}</AccrualAction>
                <AccrualAction uniqueKey="D" actionType="Reduce" value="8" {elsewhere}>{OnHurt}</AccrualAction>
                """
            );

            // The values are powers of two, so the sum tells which actions ran. A runs because its
            // list names the current level, and D because its list, which excludes, does not; B
            // and C stay out for the opposite reasons.
            Assert.Equal(1 + 8, Runs(new PlayerEvent()));
        });

    [Fact]
    public void AMultiActionRunsBlockedActionsAndStopsWhereItReachesItself() =>
        Fresh.Run(() =>
        {
            // The build refuses such a table, so it is stored here as it stands.
            var table = ActionTableStep
                .Read([
                    File(
                        $"""
                        <MultiAction uniqueKey="Outer" gameActionKeyList="Inner Take">{OnHurt}</MultiAction>
                        <MultiAction uniqueKey="Inner" gameActionKeyList="Take Outer" />
                        <AccrualAction uniqueKey="Take" {Takes}>{OnBegin}</AccrualAction>
                        """
                    ),
                ])
                .ToDictionary(entry => entry.Action.uniqueKey, entry => entry.Action);
            // Writing the dictionary directly skips the checks of ActionTableStep.Compile, which
            // would throw on the loop between Outer and Inner.
            using var game = Start(StoredClasses.Write(table));
            game.Expect("\"Outer\" reaches itself");
            GameEventManager.BlockAction("Take");

            // Take costs one gem each time. Outer reaches it once through Inner and once directly,
            // which makes 2 per event, while the step from Inner back to Outer is cut off with one
            // message. Blocking Take does not stop a MultiAction from running it.
            Assert.Equal([2, 2], [Runs(new PlayerEvent()), Runs(new PlayerEvent())]);
            Assert.Equal(2, game.Messages.Count(message => message.Contains("reaches itself")));
        });

    [Fact]
    public void ListenersHearTypedButtonsAndAFailureEndsOnlyItsOwnDelivery() =>
        Fresh.Run(() =>
        {
            using var game = Start("").Expect("Notify failed by [GameEvent: Type=Player]", "deaf");
            List<string> heard = [];
            // Throws for an event that is not from a GUI element, so the PlayerEvent below fails
            // while the later button events must still arrive.
            GameEventManager.onNotify += raised =>
                heard.Add(
                    raised is GUIElementEvent it
                        ? $"{it.objectType} {it.eventType}"
                        : throw new InvalidOperationException("deaf")
                );
            var button = new SceneObject("Button");
            EventListener.Get(button, EventListener.Types.PauseButton).onClick = () => heard.Add("callback");

            GameEventManager.Notify(new PlayerEvent());
            button.SendMessage("OnPress", true);
            button.SendMessage("OnDrag", Vector2.One);
            button.SendMessage("OnClick");
            // Getting the listener again without a type keeps the onClick callback but ends the
            // typed event, so the last click adds just "callback". The drag above adds nothing to
            // the list.
            EventListener.Get(button);
            button.SendMessage("OnClick");

            Assert.Equal(["PauseButton OnPressDown", "callback", "PauseButton OnClick", "callback"], heard);
        });

    [Theory]
    [InlineData("<WaveAction uniqueKey='First' />", "uniqueKey")]
    [InlineData("<WaveAction uniqueKey='B' performLevels='1' />", "performRegions")]
    [InlineData("<MultiAction uniqueKey='B' gameActionKeyList='First Ghost' />", "Ghost")]
    [InlineData(
        "<MultiAction uniqueKey='B' gameActionKeyList='First C' /><MultiAction uniqueKey='C' gameActionKeyList='B' />",
        "runs itself"
    )]
    [InlineData("<ShowHintAction uniqueKey='B' onHideActionList='Ghost' />", "Ghost")]
    [InlineData("<Profile />", "no kind of GameAction")]
    public void TheCompilerNamesTheLineOfAFault(string action, string culprit)
    {
        var fault = Assert.Throws<ContentException>(() => Compile($"<WaveAction uniqueKey='First' />\n{action}"));

        Assert.Equal(2, fault.Line);
        Assert.Contains(culprit, fault.Problem);
    }

    /// <summary>
    /// Reads the compiled bytes with a second reader, so a mistake shared by the game's own writer
    /// and reader cannot hide.
    /// </summary>
    [Fact]
    public void ThePlatformsFormatterReadsACompiledTable()
    {
        var bytes = Compile(
            """
            <ShowUIHelperAction uniqueKey="Point" pointerOffset="3,-4">
              <closeEvent><WaveEvent number="2" /></closeEvent>
            </ShowUIHelperAction>
            """
        );

        var table = (Dictionary<string, GameAction>)new GraphOracle("Any", StoredClasses.Find).Read(bytes);
        var action = Assert.IsType<ShowUIHelperAction>(table["Point"]);
        Assert.Equal(new Vector2(3, -4), (Vector2)action.pointerOffset);
        Assert.Equal(new WaveEvent { number = 2 }, action.closeEvent);
    }

    private static byte[] Compile(string actions) => ActionTableStep.Compile([File(actions)]);

    /// <summary>
    /// The opening tag shares its line with the first action, so line numbers in a fault count from
    /// the start of the given text.
    /// </summary>
    private static AssetFile File(string actions) =>
        new(new MemorySource().Add("a.xml", $"<actions>{actions}</actions>"), "a.xml");

    private static HeadlessGame Start(string actions) => Start(Compile(actions));

    /// <summary>
    /// The table is mounted and the level chosen before notifications are enabled, so the first
    /// event already meets both. The caller disposes of the game.
    /// </summary>
    private static HeadlessGame Start(byte[] table)
    {
        var game = TestGame.Start();
        Resources.Mount(new MemorySource().Add("Properties/actions.bytes", table));
        ProfileManager.CurrentProfile!.SetLastPlayedLevel(RegionManager.GetFirstLevelInfo());
        GameEventManager.Enable(true);
        return game;
    }

    /// <summary>
    /// Gives the gems taken by one event, which equals the number of runs when the action takes one
    /// gem.
    /// </summary>
    private static int Runs(GameEvent raised)
    {
        // Starting from the same amount each time keeps earlier runs out of the result.
        Monetization.Gems = Monetization.GemsStartAmount;
        GameEventManager.Notify(raised);
        return Monetization.GemsStartAmount - Monetization.Gems;
    }
}
