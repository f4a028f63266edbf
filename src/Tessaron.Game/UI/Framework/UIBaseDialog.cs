namespace Tessaron.Game.UI.Framework;

/// <summary>A modal panel with OK and Cancel, which pauses the game for as long as it is shown.</summary>
public class UIBaseDialog : UIBasePanel
{
    public Button? buttonOk;
    public Button? buttonCancel;

    protected Action? onOkCallback;
    protected Action? onCancelCallback;

    private bool? isGamePausedOnShow;

    public void Attach(Action? onOk, Action? onCancel) => (onOkCallback, onCancelCallback) = (onOk, onCancel);

    public override void Show()
    {
        // Shown again while open, the dialog would take its own pause for the player's and never lift it.
        if (!IsShown)
            isGamePausedOnShow = GameManager.IsGamePaused;
        GameManager.PauseGame(true);
        base.Show();
    }

    public override void Hide()
    {
        // A dialog is hidden once as it is made, which must not lift a pause that somebody else holds.
        if (isGamePausedOnShow is { } wasPaused)
            GameManager.PauseGame(wasPaused);
        base.Hide();
        Attach(null, null);
    }

    /// <summary>Gives the screen back to the panel that this one replaced, and then makes the call.</summary>
    public void Hide(Action? aCallback)
    {
        ShowPrevious(0);
        aCallback?.Invoke();
    }

    public virtual void OnOk() => Hide(onOkCallback);

    public virtual void OnCancel() => Hide(onCancelCallback);

    public override void OnEscape() => OnCancel();

    /// <summary>Lets the game run when the dialog hides, even if it was paused before the dialog came.</summary>
    protected void ResumeOnHide() => isGamePausedOnShow = false;

    protected override void OnWake()
    {
        base.OnWake();
        buttonOk?.SetActive(true);
        buttonCancel?.SetActive(true);
    }
}
