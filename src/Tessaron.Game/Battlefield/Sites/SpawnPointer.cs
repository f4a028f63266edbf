namespace Tessaron.Game.Battlefield.Sites;

/// <summary>An arrow that bobs along its own x axis, to show where mobs come in.</summary>
public sealed class SpawnPointer : CachedComponent
{
    public Transform? pointer;

    /// <summary>A sign that stays upright however the arrow is turned.</summary>
    public Transform? marker;
    public Ease easeType;
    public float tweenDuration = 0.5f;
    public float distance = 1;

    /// <summary>Degrees about the vertical axis.</summary>
    public float Angle
    {
        get => Transform.Angles.Y;
        set
        {
            Transform.Angles = Transform.Angles with { Y = value };
            marker?.Rotation = Quaternion.Identity;
        }
    }

    protected override void OnStart()
    {
        marker?.Rotation = Quaternion.Identity;
        if (pointer is not null)
            Tween.MoveBy(pointer, Vector3.UnitX * distance, tweenDuration, easeType).Looping(TweenLoop.Yoyo);
    }
}
