using Tessaron.Engine.Graphics;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Landscapes;

/// <summary>Keeps a camera where it sees as much of the landscape as it can and nothing beyond, for scenes without play.</summary>
public sealed class Overlook : Component
{
    public required Camera Camera { get; set; }

    protected override void OnLateFrame()
    {
        if (Landscape.Current?.Plan is not { } plan)
            return;

        var (near, far) = (Reach(Vector2.Zero), Reach(Vector2.One));
        var height = MathF.Min(plan.Width / (2 * far.X), plan.Height / (far.Y - near.Y));
        Camera.Transform.Position = new(
            (plan.Width - 1) / 2f,
            height,
            (plan.Height - 1 - (near.Y + far.Y) * height) / 2
        );
    }

    /// <summary>Where the view's corner meets the ground, from the camera's foot, for each unit of its height.</summary>
    private Vector2 Reach(Vector2 corner)
    {
        var direction = Camera.ViewportPointToRay(corner).Direction;
        return new Vector2(direction.X, direction.Z) / -direction.Y;
    }
}
