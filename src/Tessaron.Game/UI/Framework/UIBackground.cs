namespace Tessaron.Game.UI.Framework;

/// <summary>A fading sheet over the whole screen that is not a registered panel, such as the tutorial's block screen.</summary>
public sealed class UIBackground : UIPanelObject
{
    public Widget? background;

    public PanelFade Fade => field ??= new PanelFade(this);

    public void StartFading(float toAlpha, float aSpeed, float aDelay, bool needHideOnFinish) =>
        StartFading(Alpha, toAlpha, aSpeed, aDelay, needHideOnFinish);

    /// <summary>Starts a fade in place of one whose delay has not passed yet.</summary>
    public void StartFading(float fromAlpha, float toAlpha, float aSpeed, float aDelay, bool needHideOnFinish)
    {
        StopRoutines();
        Fade.Start(fromAlpha, toAlpha, aSpeed, aDelay, needHideOnFinish, null);
    }

    public void BlockScreen(bool isBlocked) => background?.SetTouchable(isBlocked);

    protected override void OnFrame() => Fade.Advance();
}
