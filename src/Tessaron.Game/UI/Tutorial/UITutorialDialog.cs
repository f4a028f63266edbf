/*
 * Fills the large window from a ShowDialogAction and answers its three buttons. The base class's
 * Show calls Init and then UpdateText, and its slide in calls OnTweenStart and OnTweenEnd, between
 * which the buttons take no touches. Continue starts the slide out, which ends in Disable, while
 * restart and quit go to GameManager without a call to Hide. Pictures outlive a show: the one on
 * display stays set until a later show replaces it, and is released when that later show ends.
 */
namespace Tessaron.Game.UI.Tutorial;

/// <summary>The tutorial's large window: a header, a description, a picture and up to three buttons.</summary>
public sealed partial class UITutorialDialog : UITutorialWidget
{
    public required Label headerLabel;
    public required Label descriptionLabel;
    public required TextureWidget imageTexture;
    public required Button buttonContinue;
    public required Button buttonRestart;
    public required Button buttonQuit;
    public required Label labelContinue;

    /// <summary>The record whose layout and texts the window has.</summary>
    private ShowDialogAction? record;
    /// <summary>
    /// The picture of the show before, noted by Init and given up by Disable.
    /// </summary>
    private Picture? oldImageTexture;

    public override TutorialPanelTypes Type => TutorialPanelTypes.UITutorialDialog;

    /// <summary>A picture made for the tutorial, or else the sprite or portrait that the player will meet in battle.</summary>
    public static Picture? FindPicture(string aName) =>
        ResourcesManager.GetUiTutorialTexture(aName) ?? Atlas.Main.Find(aName);

    public override void Init(TutorialAction? aTutorialAction)
    {
        base.Init(aTutorialAction);
        // The base has already taken the record and its actions; a record of another type leaves
        // the layout, picture and texts as they were.
        if (aTutorialAction is not ShowDialogAction dialog)
            return;

        record = dialog;
        LayOut(dialog);
        oldImageTexture = imageTexture.Picture;
        imageTexture.Picture = FindPicture(dialog.imageSpriteName);
        UpdateText();
    }

    public override void UpdateText()
    {
        if (record is null)
            return;

        headerLabel.Text = LanguageManager.GetText(record.headerTextGroupName, record.headerTextKeyWord);
        descriptionLabel.Text = LanguageManager.GetText(record.descriptionTextGroupName, record.descriptionTextKeyWord);
    }

    public override void Reset()
    {
        base.Reset();
        SetButtonsTouchable(true);
    }

    public override void Hide()
    {
        base.Hide();
        // Touch stays off through the slide out, which ends in Disable and not in OnTweenEnd;
        // Reset turns it on again.
        SetButtonsTouchable(false);
    }

    public void OnContinue() => Hide();

    public void OnRestart()
    {
        // Without a loaded level, or with too few gems for its RestartCost, the gem shop opens and
        // nothing is paid or restarted.
        if (GameManager.LastLoadedLevelInfo is not { } level || !Monetization.IsEnoughGems(level.RestartCost))
        {
            UIGemsShopPanel.ShowToRefill(TutorialPanel, false, null, null);
            return;
        }

        Monetization.ReduceGems(level.RestartCost);
        GameManager.RestartLevel(showLoadingProgress: true);
    }

    public void OnQuit() => GameManager.LoadMainMenu(UIPanelType.UIMapPanel);

    protected override void OnTweenStart()
    {
        base.OnTweenStart();
        SetButtonsTouchable(false);
        labelContinue.SetActive(false);
    }

    protected override void OnTweenEnd()
    {
        base.OnTweenEnd();
        SetButtonsTouchable(true);
        labelContinue.SetActive(true);
    }

    protected override void Disable()
    {
        base.Disable();
        // If A was shown before and B now, A is released and B stays set in the pooled window. If
        // both shows have the same picture, it is still in use and must be kept.
        if (oldImageTexture is not null && oldImageTexture != imageTexture.Picture)
            Resources.Release(oldImageTexture);
        oldImageTexture = null;
    }

    protected override void OnStart()
    {
        buttonContinue.Bind(EventListener.Types.TutorialContinueButton, OnContinue);
        buttonRestart.Bind(EventListener.Types.TutorialRestartButton, OnRestart);
        buttonQuit.Bind(EventListener.Types.TutorialQuitButton, OnQuit);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Disable releases only the previous picture, so the one still set goes with the window.
        if (imageTexture.Picture is { } picture)
            Resources.Release(picture);
    }

    private void SetButtonsTouchable(bool isTouchable)
    {
        buttonContinue.SetTouchable(isTouchable);
        buttonRestart.SetTouchable(isTouchable);
        buttonQuit.SetTouchable(isTouchable);
    }
}
