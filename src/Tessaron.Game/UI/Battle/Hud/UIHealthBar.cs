namespace Tessaron.Game.UI.Battle.Hud;

/// <summary>A bar that floats over something on the battlefield.</summary>
public sealed class UIHealthBar : CachedComponent
{
    public const float EPSILON = 0.00001f;

    public required Sprite background;
    public required ProgressBar progressBar;

    /// <summary>Added to the bar's place on the screen.</summary>
    public Vector3 offset;
    public bool hideWhenFull;
    public bool hideWhenEmpty;

    private bool isShown;

    public Transform? Target { get; set; }

    public Vector3 TargetPositionOffset { get; set; }

    public float Value
    {
        get => progressBar.Value;
        set
        {
            progressBar.Value = Math.Clamp(value, 0, 1);
            IsShown = (!hideWhenEmpty || Value > EPSILON) && (!hideWhenFull || Value < 1 - EPSILON);
        }
    }

    public bool IsShown
    {
        get => isShown;
        set
        {
            isShown = value;
            progressBar.Alpha = value ? 1 : 0;
        }
    }

    // Late, so that the bar follows a camera that has moved in this frame.
    protected override void OnLateFrame()
    {
        if (!isShown || !Target.Exists() || Camera.Main is not { } camera)
            return;

        var point = camera.WorldToViewportPoint(Target.DrawMatrix.Translation + TargetPositionOffset);
        Transform.LocalPosition =
            offset
            + new Vector3(point.X * UIManager.Width - background.Width / 2, point.Y * UIManager.Height, point.Z / 10);
    }
}
