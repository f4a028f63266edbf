namespace Tessaron.Game.Battlefield.Input;

/// <summary>Shakes the level's camera on request.</summary>
public sealed class GameCamera : Component
{
    public static GameCamera? instance;

    public float shakeDuration = 0.5f;
    public Vector2 shakeOffset = new(0.5f, 0.5f);

    /// <summary>Every shake is the same, whatever <paramref name="times"/> says.</summary>
    public static void Shake(int times)
    {
        if (instance is not null)
            Tween.Shake(instance.Transform, new Vector3(instance.shakeOffset, 0), instance.shakeDuration);
    }

    protected override void OnWake()
    {
        if (instance is null)
            instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
