/*
 * Casts a ray from the camera through a crate's place on the screen and checks which collider it
 * meets as reach, layer mask and the crate's active state change.
 */
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Physics;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tests.Physics;

public sealed class RaycastTests
{
    [Fact]
    public void ARayFromTheScreenMeetsTheNearestRunningColliderOfItsLayers()
    {
        using var run = new TestRuntime();
        run.Make(
            """
            World
              Eye at=0,10,-10 rot=45,0,0
                + Camera
              Floor at=0,-0.5,0 scale=20,1,20
                + BoxCollider
              Crate at=3,0.5,2 rot=0,30,0
                + BoxCollider
            """
        );
        var (camera, crate) = (Camera.Main!, Scene.FindObject("Crate")!);
        crate.Layer = 9;
        var seenAt = camera.WorldToScreenPoint(crate.Transform.Position);
        var ray = camera.ScreenPointToRay(seenAt.AsVector2());
        string? Hit(float reach, int mask = Layers.AllMask) => Colliders.Raycast(ray, reach, mask).Collider?.Owner.Name;

        Assert.True(seenAt is { X: > 640, Y: > 360 });
        // The crate is over 15 units from the eye, so a reach of 10 meets nothing. Masking out
        // layer 9 lets the ray pass to the floor behind.
        Assert.Equal(("Crate", "Floor", null), (Hit(100), Hit(100, ~(1 << 9)), Hit(10)));

        crate.SetActive(false);
        // The floor's centre is at -0.5 and it is 1 thick, so its top lies at 0.
        Assert.Equal(0, Colliders.Raycast(ray, 100).Point.Y, 0.001f);
    }
}
