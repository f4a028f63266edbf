/*
 * Drives the battle camera through the input queue, as a player's mouse or fingers would, and
 * checks what ground the screen then shows. Ready loads a level and waits out the start block,
 * during which presses do not reach the field. The tests then queue input, let frames pass and
 * compare the camera's distance or the ground under the screen's corners. Drag and GroundAt also
 * serve FramingTests.
 */
using Tessaron.Engine;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Input;
using Tessaron.Engine.Physics;
using Tessaron.Engine.Scenes;
using Tessaron.Game.Battlefield.Input;
using Tessaron.Game.Battlefield.Sites;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class CameraTests
{
    private const string Level = FixtureLevel.Lane + "site 9,8\nwin waves\nwave\nfrom in 1 Goblin";
    /// <summary>
    /// The centre of a 1280 by 720 screen; at another size the drags would start off centre.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private static TouchController Controller => TouchController.Instance!;
    private static InputQueue Input => Runtime.Current.Input;

    [Fact]
    public void Zooming_and_dragging_move_the_view_but_never_past_the_level() =>
        Fresh.Run(() =>
        {
            using var battle = Ready();
            var farthest = Controller.GetCameraDistance();
            var spot = new Vector2(700, 400);
            // Taken before the zoom, so that the check below can show that the ground under the
            // pointer stays put while the camera closes in.
            var ground = GroundAt(spot);

            Input.Move(spot);
            Input.Scroll(30);
            battle.Seconds(1);
            Assert.Equal(Controller.minCameraDistance, Controller.GetCameraDistance(), 0.02f);
            Assert.InRange(Vector3.Distance(ground, GroundAt(spot)), 0, 0.02f);

            foreach (var direction in new Vector2[] { new(1, 0), new(0, 1), new(-1, 0), new(0, -1) })
            {
                var before = Controller.Transform.Position;
                // Eight drags of 200 pixels add up to 1600, more than the screen's width, to push
                // the view up against the level's edge.
                for (var i = 0; i < 8; i++)
                    Drag(battle.Game, Middle, direction * 200);
                var moved = Controller.Transform.Position - before;
                // The ground follows the pointer, so the camera goes the other way: a drag to the
                // right must lower its x by more than 1.
                Assert.True(Vector2.Dot(new Vector2(moved.X, moved.Z), -direction) > 1);
                AssertViewIsInsideLevel();
            }

            // The drags left the pointer elsewhere, so it is put back before zooming out.
            Input.Move(Middle);
            Input.Scroll(-30);
            battle.Seconds(1);
            Assert.Equal(farthest, Controller.GetCameraDistance(), 0.02f);
            AssertViewIsInsideLevel();
        });

    [Fact]
    public void A_double_click_zooms_in_and_another_out_and_so_does_a_pinch() =>
        Fresh.Run(() =>
        {
            using var battle = Ready();
            var farthest = Controller.GetCameraDistance();
            var near = float.Lerp(farthest, Controller.minCameraDistance, Controller.doubleTapZoomRate);
            foreach (var expected in new[] { near, farthest })
            {
                // Both clicks are queued with no frame between them, so no game time separates
                // them.
                for (var i = 0; i < 2; i++)
                {
                    Input.Press(Middle);
                    Input.Release(Middle);
                }
                battle.Seconds(1.5f);
                Assert.Equal(expected, Controller.GetCameraDistance(), 0.35f);
            }

            Input.Press(Middle, id: 1);
            Input.Press(Middle + new Vector2(50, 0), id: 2);
            // Lets both presses be taken in at 50 pixels apart before the second finger moves. The
            // gap then grows to 250, which must bring the camera at least 2 nearer.
            battle.Game.Frames(2);
            Input.Move(Middle + new Vector2(250, 0), id: 2);
            battle.Game.Frames(2);
            Assert.InRange(Controller.GetCameraDistance(), Controller.minCameraDistance, farthest - 2);
        });

    [Fact]
    public void A_resized_window_is_fitted_again() =>
        Fresh.Run(() =>
        {
            using var battle = Ready();
            foreach (var size in new[] { (1024, 768), (2520, 1080), (1280, 720) })
            {
                Runtime.Current.ScreenSize = size;
                battle.Game.Frames();
                AssertViewIsInsideLevel();
                var (near, far) = (GroundAt(Vector2.Zero), GroundAt(Screen.Size - Vector2.One));
                // The view must be as large as the level allows: it either reaches the right edge,
                // whose limit is 19.55, or spans nearly the 12.6 of depth that
                // AssertViewIsInsideLevel permits.
                Assert.True(far.X > 19.4f || far.Z - near.Z > 12.4f, "The view touches neither pair of edges.");
            }
        });

    [Fact]
    public void A_press_reaches_the_object_under_it_once_the_start_block_is_over() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Load(Level);
            var pickup = new SceneObject("Pickup");
            pickup.Transform.Position = new Vector3(10, 0, 4);
            pickup.AddComponent<BoxCollider>();
            pickup.AddComponent<PickableObject>();

            // The first press falls within the start block and must do nothing. The three seconds
            // after it outlast that block, so the second press picks the object up.
            foreach (var isStillThere in new[] { true, false })
            {
                var point = Camera.Main!.WorldToScreenPoint(pickup.Transform.Position).AsVector2();
                Input.Press(point);
                Input.Release(point);
                battle.Seconds(3);
                Assert.Equal(isStillThere, pickup.IsActive);
            }
        });

    private static Battle Ready()
    {
        var battle = new Battle().Load(Level);
        battle.Seconds(3);
        return battle;
    }

    /// <summary>
    /// Moves in ten equal parts with a frame before each move, so the game sees a path and not a
    /// jump. The first move, at zero, stays on the spot. The wait after the release lets the camera
    /// settle.
    /// </summary>
    internal static void Drag(HeadlessGame game, Vector2 from, Vector2 way)
    {
        Input.Press(from);
        for (var i = 0; i <= 10; i++)
        {
            game.Frames();
            Input.Move(from + way * i / 10);
        }
        Input.Release(from + way);
        game.Seconds(0.6f);
    }

    internal static Vector3 GroundAt(Vector2 screenPoint)
    {
        var ray = Camera.Main!.ScreenPointToRay(screenPoint);
        // Solves for height 0 along the ray: from a height of 10 with a direction y of -0.5 the
        // distance is 20. The ray must slope down, or the point is behind the camera or undefined.
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }

    private static void AssertViewIsInsideLevel()
    {
        // The corners suffice, since the ground seen by a camera looking down is a four-sided
        // shape with its extremes there.
        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            var point = GroundAt(corner * Screen.Size);
            Assert.InRange(point.X, -0.55f, 19.55f);
            Assert.InRange(point.Z, -0.3f, 12.3f);
        }
    }
}
