using Tessaron.Engine.Widgets;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Battlefield.WaypointScripts.Events;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Tests.UI;

namespace Tessaron.Game.Tests.Battlefield;

/// <summary>Every shipped level starts with its goals, spawns and sites in view and clear of the battle's bars.</summary>
public sealed class FramingTests
{
    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (2560, 1080)];

    [Fact]
    public void The_start_view_shows_what_matters_in_every_level_and_window() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial();
            List<string> faults = [];
            foreach (var level in RegionManager.GetAllLevels())
            {
                game.Launch(level.Scene).AwaitLevel();
                foreach (var window in Windows)
                {
                    game.Runtime.ScreenSize = window;
                    game.Frames(3);
                    var bars = Bars(game);
                    foreach (var (what, point) in Landmarks())
                    {
                        var seen = Camera.Main!.WorldToScreenPoint(point).AsVector2();
                        var under = bars.Find(bar => bar.Area.Contains(seen)).Name;
                        if (!new Area(Vector2.Zero, Screen.Size).Contains(seen) || under is not null)
                            faults.Add($"{level.Scene} {window}: the {what} at {point} shows at {seen} {under}");
                    }
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>The goals, the spawns as their ways come in from the area's edge, and every site.</summary>
    private static IEnumerable<(string, Vector3)> Landmarks()
    {
        var location = GlobalManager.currentLocation!;
        var (inner, outer) = (new Vector2(2, 2.25f), new Vector2(location.width - 3, location.height - 3.25f));
        foreach (var waypoint in location.waypointList)
            if (waypoint.eventSelectorList.Exists(selector => selector.tdEvent is MobReachedGoalTDEvent))
                yield return ("goal", waypoint.position);
        HashSet<Waypoint> entrances =
        [
            .. location.waveList.SelectMany(wave => wave.spawnArray ?? []).Select(spawn => spawn.waypoint!),
        ];
        foreach (var entrance in entrances)
        {
            var place = Vector2.Clamp(new(entrance.position.X, entrance.position.Z), inner, outer);
            yield return ("spawn", new Vector3(place.X, 0, place.Y));
        }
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
