namespace Tessaron.Game.UI.Battle.Tips;

/// <summary>A dialog that slides in from the right over the paused, dimmed battle, and out to the left.</summary>
public class UITooltipDialog : UIPanelObject
{
    private const float DimAlpha = 0.5f;
    private const float DimSpeed = 1;

    public Ease moveEaseType;
    public float moveTweenDuration = 1;
    public AudioClip? onShowSound;
    public Action<UITooltipDialog>? onHide;

    private Tween? slide;

    public override void Show()
    {
        AudioController.PlaySound(onShowSound, 1);
        Transform.LocalPosition = Vector3.UnitX * UIManager.Width;
        base.Show();
        SlideTo(0, Enable);
        GameManager.PauseGame(true);
        UIFadingPanel.FadeBelowePanel(0, DimAlpha, DimSpeed, 0, this, hideOnFinish: false);
    }

    public override void Hide()
    {
        SlideTo(-UIManager.Width, OnHide);
        GameManager.PauseGame(false);
        UIFadingPanel.FadeBelowePanel(DimAlpha, 0, DimSpeed, 0, this, hideOnFinish: true);
    }

    public override void OnEscape()
    {
        if (slide is not { IsRunning: true })
            Hide();
    }

    /// <summary>Runs when the dialog has come to rest.</summary>
    protected virtual void Enable() { }

    /// <summary>Runs when the dialog begins to slide.</summary>
    protected virtual void Disable() { }

    protected virtual void OnHide()
    {
        base.Hide();
        onHide?.Invoke(this);
    }

    private void SlideTo(float x, Action onArrival)
    {
        slide?.Stop();
        slide = Tween
            .MoveTo(Transform, Vector3.UnitX * x, moveTweenDuration, moveEaseType)
            .OnStart(Disable)
            .OnComplete(onArrival);
    }
}
