using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Battlefield.Input;
using Tessaron.Game.Battlefield.WaypointScripts.Events;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Tests.UI;

namespace Tessaron.Game.Tests.Battlefield;

/// <summary>Every shipped level starts with its ways, goals and sites in view and clear of the battle's bars, and no spawn's banners under a bar.</summary>
public sealed class FramingTests
{
    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (2560, 1080)];

    private const string Banners = "spawn's banners";

    [Fact]
    public void The_start_view_shows_what_matters_in_every_level_and_window() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial();
            List<string> faults = [];
            foreach (var level in RegionManager.GetAllLevels())
            {
                // Through the game's own change of scene, which clears the last level's panels, a survival's clock
                // among them.
                GameManager.LoadLevel(level, showLoadingProgress: false);
                game.AwaitLevel();
                foreach (var window in Windows)
                {
                    game.Runtime.ScreenSize = window;
                    game.Frames(3);
                    var bars = Bars(game);
                    foreach (var (what, point) in Landmarks())
                    {
                        var seen = Camera.Main!.WorldToScreenPoint(point).AsVector2();
                        var under = bars.Find(bar => bar.Area.Contains(seen)).Name;
                        var onScreen = new Area(Vector2.Zero, Screen.Size).Contains(seen);
                        // The screen's edge may cut a spawn's gate, as it cuts the way that comes in there.
                        if (what == Banners ? under is not null && onScreen : under is not null || !onScreen)
                            faults.Add($"{level.Scene} {window}: the {what} at {point} shows at {seen} {under}");
                    }
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Theory]
    [InlineData(1.2f, 0, -0.15f)] // on the screen's bottom edge, under the skill bar: the way out is up
    [InlineData(1.2f, 0.2f, 0.05f)] // just above it
    [InlineData(2.3f, 0.95f, -0.15f)] // under the pause button, near the top right corner
    [InlineData(0.5f, 0.5f, 0.35f)] // in the open, up and left of the skill bar
    public void A_cover_reaches_past_the_edges_it_is_held_to(float x, float y, float expected)
    {
        var bars = new ScreenCover[] { new(new(0.5f, 0), new(0.7f, 0.15f)), new(new(1, 1), new(0.3f, 0.2f)) };
        var least = bars.Min(bar => bar.Clearance(new Vector2(x, y), 2.4f));
        Assert.Equal(expected, least, 3);
    }

    // The widest level in a 4:3 window, and a deep one whose spawn's banners a 21:9 window shows under the top bars
    // unless it takes in more land at the sides than at the near and far edges.
    [Theory]
    [InlineData("Swamp6", 1024, 768, false)]
    [InlineData("VolcanicArea3", 2560, 1080, true)]
    public void A_view_that_takes_in_land_past_the_level_keeps_to_that_land_as_it_pans_and_zooms(
        string scene,
        int width,
        int height,
        bool wide
    ) =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial();
            game.Runtime.ScreenSize = (width, height);
            game.Launch(scene).AwaitLevel();
            game.Seconds(2);
            var controller = TouchController.Instance!;
            var location = GlobalManager.currentLocation!;
            var (level, farthest) = (
                GroundArea.OfLevel(location.width, location.height),
                controller.GetCameraDistance()
            );
            var margins = new Vector2(controller.sideMargin, controller.groundMargin);
            var (land, allRound) = (
                new GroundArea(level.Min - margins, level.Max + margins),
                new GroundArea(
                    level.Min - new Vector2(controller.groundMargin),
                    level.Max + new Vector2(controller.groundMargin)
                )
            );
            // The sculpted land reaches past what the view may take in, for a shaking camera and the hills at its edge.
            var plan = Landscape.Current!.Plan;
            var region = Region.Require(plan.Region, new(scene, 1));
            var ground = (SceneryFile.Read(plan, region) ?? Landscape.Sculpt(plan, region)).Ground.Bounds;
            var sculpted = new GroundArea(new(ground.Min.X, ground.Min.Z), new(ground.Max.X, ground.Max.Z));
            Assert.Equal(GroundArea.Sides.None, sculpted.CrossedBy(land));
            var view = View();
            // The level does not fit the window on its own squares.
            Assert.NotEqual(GroundArea.Sides.None, level.CrossedBy(view));
            Assert.Equal(GroundArea.Sides.None, land.CrossedBy(view));
            Assert.Equal(wide, (allRound.CrossedBy(view) & (GroundArea.Sides.Left | GroundArea.Sides.Right)) != 0);

            var middle = Screen.Size / 2;
            Runtime.Current.Input.Move(middle);
            Runtime.Current.Input.Scroll(30);
            game.Seconds(1);
            Assert.Equal(controller.minCameraDistance, controller.GetCameraDistance(), 0.05f);
            foreach (var direction in new Vector2[] { new(1, 0), new(0, 1), new(-1, 0), new(0, -1) })
            {
                var before = controller.Transform.Position;
                for (var i = 0; i < 8; i++)
                    CameraTests.Drag(game, middle, direction * 200);
                var moved = controller.Transform.Position - before;
                Assert.True(Vector2.Dot(new Vector2(moved.X, moved.Z), -direction) > 1, $"No pan against {direction}.");
                Assert.Equal(GroundArea.Sides.None, land.CrossedBy(View()));
            }

            Runtime.Current.Input.Scroll(-30);
            game.Seconds(1);
            Assert.Equal(farthest, controller.GetCameraDistance(), 0.05f);
            Assert.Equal(GroundArea.Sides.None, land.CrossedBy(View()));
        });

    /// <summary>What the screen's corners see of the ground, grown a hair for rounding.</summary>
    private static GroundArea View()
    {
        var corners = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }
            .Select(corner => CameraTests.GroundAt(corner * Screen.Size))
            .Select(point => new Vector2(point.X, point.Z))
            .ToArray();
        var area = GroundArea.Around(corners);
        return new GroundArea(area.Min + new Vector2(0.02f), area.Max - new Vector2(0.02f));
    }

    /// <summary>The goals, the entrances and every point of the ways but the ends past the goals (those near the area's edge a little inside), the spawns' gates, and every site.</summary>
    private static IEnumerable<(string, Vector3)> Landmarks()
    {
        var location = GlobalManager.currentLocation!;
        var (inner, outer) = (new Vector2(2, 2.25f), new Vector2(location.width - 3, location.height - 3.25f));
        foreach (var waypoint in location.waypointList)
            if (waypoint.eventSelectorList.Exists(selector => selector.tdEvent is MobReachedGoalTDEvent))
                yield return ("goal", waypoint.position);
        var entrances = location.waveList.SelectMany(wave => wave.spawnArray ?? []).Select(spawn => spawn.waypoint!);
        foreach (var waypoint in location.waypointList.Where(point => point.trackList.Count > 1).Union(entrances))
        {
            var place = Vector2.Clamp(new(waypoint.position.X, waypoint.position.Z), inner, outer);
            yield return ("way", new Vector3(place.X, 0, place.Y));
        }
        foreach (var gate in Landscape.Current!.Plan.Gates.Where(gate => !gate.IsGoal))
        foreach (var height in (float[])[0.5f, 1.25f, 2])
            yield return (Banners, new Vector3(gate.Position.X, height, gate.Position.Y));
        foreach (var site in location.constructionSiteList)
            yield return ("site", site.Transform.Position);
    }

    /// <summary>Where the battle's bars and buttons cover the screen, in pixels. The wave call's halo may shine over the field.</summary>
    private static List<(string Name, Area Area)> Bars(HeadlessGame game) =>
        [
            .. new Component[] { game.Hud, game.Panel<UISkillsPanel>() }
                .SelectMany(panel => panel.Owner.GetComponentsInChildren<Widget>())
                .Where(widget =>
                    widget.Owner is { IsActiveInScene: true, Name: not "Glow" } && widget.Height < UiSpace.Size.Y
                )
                .Select(widget => (widget.Owner.Name, LayoutTests.AreaOf(widget)))
                .Select(bar => (bar.Name, new Area(UiSpace.ToScreen(bar.Item2.Min), UiSpace.ToScreen(bar.Item2.Max)))),
        ];
}
