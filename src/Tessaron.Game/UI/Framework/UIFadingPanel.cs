namespace Tessaron.Game.UI.Framework;

/// <summary>A screen that can fade. The panel of this very type is the dark overlay that covers scene changes.</summary>
public partial class UIFadingPanel : UIBasePanel
{
    public Widget? background;

    public override UIPanelType PanelType => UIPanelType.UIFadingPanel;

    public CallbackList onBeginFading => Fade.onBeginFading;

    public CallbackList onBeginFadingIn => Fade.onBeginFadingIn;

    public CallbackList onBeginFadingOut => Fade.onBeginFadingOut;

    public CallbackList onEndFading => Fade.onEndFading;

    public CallbackList onEndFadingIn => Fade.onEndFadingIn;

    public CallbackList onEndFadingOut => Fade.onEndFadingOut;

    public bool IsFadedOut => Fade.IsFadingOut;

    public Color FadeColor
    {
        get => background?.Color ?? Color.White;
        set => background?.Color = value;
    }

    private PanelFade Fade => field ??= new PanelFade(this);

    /// <param name="aSpeed">Alpha per second of real time.</param>
    /// <param name="callback">Runs when a fade-out begins, in place of <see cref="onBeginFadingOut"/>.</param>
    public void StartFading(
        float fromAlpha,
        float toAlpha,
        float aSpeed,
        float aDelay,
        bool needHideOnFinish,
        Action? callback = null
    ) => Fade.Start(fromAlpha, toAlpha, aSpeed, aDelay, needHideOnFinish, callback);

    public void BlockScreen(bool isBlocked) => background?.SetTouchable(isBlocked);

    protected override void OnFrame() => Fade.Advance();
}
