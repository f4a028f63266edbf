/*
 * Brings up the HUD, tower ring, mob cards and the pause, defeat and victory panels of one battle,
 * and measures them at three window sizes. EverythingHasRoom hands the panels of each state to
 * AssertRoom, which switches through the languages and collects labels and buttons.
 * AssertApartAndOnScreen then compares the rectangles that AreaOf computes. The language is shared
 * state: the last one checked stays in force when the next panel opens.
 */
namespace Tessaron.Game.Tests.UI;

/// <summary>Nothing of a battle's interface is cut off or lies over its neighbour, in any window and any language.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// Fractions of the screen, scaled by Screen.Size where they are used.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void EverythingHasRoom(int width, int height) =>
        Fresh.Run(() =>
            Skirmish.Run(
                "win survive 600\nwave\nfrom in 1 Goblin 1 Bat 1 Lich\nwave after 60\nfrom in 1 Goblin\n",
                game =>
                {
                    game.Runtime.ScreenSize = (width, height);
                    game.CallWave();
                    game.RunUntil(game.Hud.buttonWave.GetActive);
                    // Gives the gold label five digits to find room for.
                    game.Level.gold = 99999;
                    game.Seconds(1);
                    AssertRoom(game.Hud, game.Panel<UISkillsPanel>(), game.Panel<UITooltipPanel>());

                    CheckRingInTheCorners(game);
                    game.Click(Scene.Find<UIMobTipButton>()!);
                    game.Seconds(1);
                    var tip = Scene.Find<UIMobTipDialog>()!;
                    foreach (var mob in MobManager.GetAllMobTypes())
                    {
                        tip.Init(mob);
                        AssertRoom(tip);
                    }
                    game.PressBack();

                    // The panels are opened one after another without closing the last, so
                    // TopPanel must be read after each call to get the new one.
                    foreach (
                        var show in (Action[])[game.Hud.OnPause, GameManager.LoseGame, () => GameManager.WinGame(20, 3)]
                    )
                    {
                        game.Seconds(1);
                        show();
                        game.Seconds(3);
                        AssertRoom(UIManager.TopPanel!);
                    }
                }
            )
        );

    private static void CheckRingInTheCorners(HeadlessGame game)
    {
        var tower = game.Build(game.Sites[0], TowerTypes.ArrowTower1);
        // Build returns the tower that now stands on the site, so each upgrade must go on from the
        // last result, and the ring opens on the third stage.
        tower = game.Build(game.Build(tower, TowerTypes.ArrowTower2), TowerTypes.ArrowTower3);
        var ring = game.OpenRing(tower);
        foreach (var corner in Corners.Append(new Vector2(0.5f)))
        {
            // Moves the tower 20 units along the camera's ray through the wanted point, which
            // makes the ring open there. In a window of 1280 by 720, the corner (1, 0) is the
            // pixel (1280, 0).
            var ray = Camera.Main!.ScreenPointToRay(corner * Screen.Size);
            tower.Transform.Position = ray.Origin + ray.Direction * 20;
            game.Frames();
            AssertRoom(ring);
            var card = AreaOf(ring.buildingInfo!.panel!.GetComponent<Widget>()!);
            // AssertRoom compares only buttons and labels, so the card's own rectangle needs this
            // separate check.
            Assert.All(
                Buttons(ring).Concat(Buttons(game.Hud)),
                button => Assert.True(AreaOf(button).Intersect(card).IsEmpty, $"The card lies over {button.Owner}.")
            );
        }
        // The tower still stands at the centre, the last point of the loop above, while the card
        // goes through the tower types.
        foreach (var type in Enum.GetValues<TowerTypes>())
        {
            ring.ShowInfo(type);
            AssertRoom(ring);
        }
        game.PressBack();
    }

    private static void AssertRoom(params Component[] panels)
    {
        var buttons = panels.SelectMany(Buttons).ToList();
        foreach (var language in LanguageManager.GetLanguagesNames())
        {
            LanguageManager.ChangeLanguage(language);
            // The labels must be laid out anew in the new language before their sizes mean
            // anything.
            UiStage.Refresh();

            // Only the dots of a card's lines are meant to be clipped.
            var labels = panels
                .SelectMany(panel => panel.Owner.GetComponentsInChildren<Label>())
                .Where(label => label is { Text: not "", Overflow: not Overflow.Clip })
                .ToList();
            Assert.All(labels, label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit."));
            // Buttons and labels are checked apart, because a caption rightly lies over its own
            // button.
            foreach (var widgets in (List<Widget>[])[buttons, [.. labels]])
                AssertApartAndOnScreen(widgets);
        }
    }

    private static void AssertApartAndOnScreen(List<Widget> widgets)
    {
        foreach (var (index, widget) in widgets.Index())
        {
            var area = AreaOf(widget);
            // Cutting an area to the screen leaves it unchanged only if it lies wholly inside.
            Assert.True(area.Intersect(UiSpace.Area) == area, $"{Name(widget)} leaves the screen.");
            // Comparing with earlier widgets only takes each pair once: three widgets make 0 + 1 +
            // 2 = 3 comparisons.
            foreach (var other in widgets.Take(index))
                Assert.True(area.Intersect(AreaOf(other)).IsEmpty, $"{Name(widget)} lies over {Name(other)}.");
        }

        static string Name(Widget widget) => $"{widget.Owner} {(widget as Label)?.Text}";
    }

    // A ring's background is a button too, far larger than the screen.
    private static IEnumerable<Widget> Buttons(Component panel) =>
        panel
            .Owner.GetComponentsInChildren<Button>()
            .Select(button => button.GetComponent<Widget>()!)
            .Where(widget => widget.Height < UiSpace.Size.Y);

    /// <summary>
    /// Builds the rectangle around the pivot, then moves it to where the widget stands. A size of
    /// (100, 40) with a pivot of (0.5, 0.5) runs from (-50, -20) to (50, 20). A label counts with
    /// its text alone, since its box may be larger than what is seen.
    /// </summary>
    internal static Area AreaOf(Widget widget)
    {
        var (matrix, pivot) = (widget.Transform.Matrix, widget.Pivot.Fraction());
        var size = widget is Label label ? label.TextSize : widget.Size;
        var area = new Area(-size * pivot, size * (Vector2.One - pivot));
        // Keeps the X and Y parts of the axes and of the translation, and drops depth.
        return area.Transformed(new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42));
    }
}
