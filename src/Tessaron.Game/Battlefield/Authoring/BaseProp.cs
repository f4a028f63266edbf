namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>Marks a piece of scenery that the prop tool can place, and notes where it last stood.</summary>
public class BaseProp : Component
{
    public Transform? cached_transform;

    public Vector3 _last_position { get; private set; }

    protected override void OnEnable() => cached_transform = Transform;

    protected override void OnFrame()
    {
        if (!Transform.LocalPosition.IsNear(_last_position))
            _last_position = Transform.LocalPosition;
    }
}
