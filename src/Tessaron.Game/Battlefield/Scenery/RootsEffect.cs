namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Roots that hold a tower, always turned the same way.</summary>
public sealed class RootsEffect : GrowingEffect
{
    private static readonly Quaternion Facing = Rotations.About(Vector3.UnitY, -80);

    protected override void OnFrame() => Transform.LocalRotation = Facing;
}
