/*
 * Runs a panel's fade in two stages. Start sets the first alpha and launches a routine that waits
 * out the delay, then announces the beginning and sets isFading. From then on each call of Advance
 * moves the alpha, and the call that finds it at the target ends the fade.
 */
using System.Collections;

namespace Tessaron.Game.UI.Framework;

/// <summary>Moves a panel's alpha over real time, and announces the beginning and the end.</summary>
public sealed class PanelFade(UIPanelObject panel)
{
    public readonly CallbackList onBeginFading = new();
    public readonly CallbackList onBeginFadingIn = new();
    public readonly CallbackList onBeginFadingOut = new();
    public readonly CallbackList onEndFading = new();
    public readonly CallbackList onEndFadingIn = new();
    public readonly CallbackList onEndFadingOut = new();

    private float targetAlpha;
    private float currentFadeSpeed = 1;
    private bool isFading;
    private bool hideOnFinish;

    /// <summary>The direction of the latest fade. One between equal alphas counts as a fade-in.</summary>
    public bool IsFadingOut { get; private set; } = true;

    /// <param name="onFadeOut">Runs in place of <see cref="onBeginFadingOut"/>.</param>
    public void Start(float fromAlpha, float toAlpha, float speed, float delay, bool hides, Action? onFadeOut)
    {
        // The panel is shown at fromAlpha at once, so that is how it looks during the delay.
        if (!panel.IsShown)
            panel.Show();
        panel.SetAlpha(fromAlpha);
        (targetAlpha, currentFadeSpeed, hideOnFinish) = (toAlpha, speed, hides);
        IsFadingOut = fromAlpha > toAlpha;
        // Holds Advance back until the delay is over, even if an earlier fade was still moving.
        isFading = false;
        panel.StartRoutine(BeginAfter(delay, onFadeOut));
    }

    public void Advance()
    {
        if (!isFading)
            return;

        // The end comes one call after the alpha arrives. From 0 to 1 at speed 2 takes half a
        // second, and the next call announces it.
        if (panel.Alpha == targetAlpha)
            End();
        else
            panel.SetAlpha(Vectors.MoveTowards(panel.Alpha, targetAlpha, Time.RealDelta * currentFadeSpeed));
    }

    private IEnumerator BeginAfter(float delay, Action? onFadeOut)
    {
        yield return Utilities.WaitForSeconds(delay);
        isFading = true;
        onBeginFading.Invoke();
        if (!IsFadingOut)
            onBeginFadingIn.Invoke();
        else if (onFadeOut is not null)
            onFadeOut();
        else
            onBeginFadingOut.Invoke();
    }

    private void End()
    {
        isFading = false;
        // Hides before announcing, so a handler that starts a new fade and shows the panel is not
        // undone by this Hide.
        if (hideOnFinish)
            panel.Hide();
        onEndFading.Invoke();
        (IsFadingOut ? onEndFadingOut : onEndFadingIn).Invoke();
    }
}
