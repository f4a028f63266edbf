/*
 * Runs the tutorial's queue of windows and the screen that dims or locks what lies under it. On a
 * frame, UpdatePanelsQueue takes at most one record off the queue, gets a window of its type from
 * the pools and starts a routine that shows it after its delay. The queue is then blocked until
 * BlockWidgetQueue(false) is called, which a queued window does as its slide out begins. The block
 * screen works apart from the queue: ShowBlockScreen sets its place, alpha and lock, and
 * HideBlockScreen fades it out and unlocks it.
 */
using System.Collections;

namespace Tessaron.Game.UI.Tutorial;

/// <summary>The tutorial's layer: shows queued windows one at a time, and owns the screen that dims the battle.</summary>
public sealed partial class UITutorialPanel : UIBasePanel
{
    private const float DarkenedAlpha = 0.5f;
    private const float ClearAlpha = 0.05f;
    private const float FadeSpeed = 1;

    public required UIBackground blockScreen;

    private readonly LinkedList<(TutorialPanelTypes Type, TutorialAction Action)> tutorialPanelsList = [];
    private bool isWidgetQueueBlocked;

    /// <summary>Whether there is a tutorial panel with its block screen up.</summary>
    public static bool IsScreenBlocked =>
        UIManager.FindPanel(UIPanelType.UITutorialPanel) is UITutorialPanel { IsBlockScreenShown: true };

    public override UIPanelType PanelType => UIPanelType.UITutorialPanel;

    public override int MaxDepth => Depth + 3;

    public bool IsBlockScreenShown { get; private set; }

    public void PutPanelFirst(TutorialPanelTypes aTutorialPanelType, TutorialAction aTutorialAction) =>
        tutorialPanelsList.AddFirst((aTutorialPanelType, aTutorialAction));

    public void PutPanelLast(TutorialPanelTypes aTutorialPanelType, TutorialAction aTutorialAction) =>
        tutorialPanelsList.AddLast((aTutorialPanelType, aTutorialAction));

    /// <summary>
    /// Drops only what still waits: a window already taken off the queue is shown all the same, and
    /// the block on the queue stays as it is.
    /// </summary>
    public void ClearQueue() => tutorialPanelsList.Clear();

    public void BlockWidgetQueue(bool isBlocked) => isWidgetQueueBlocked = isBlocked;

    public void ShowOverAllScreens(bool isOverAllScreens)
    {
        if (isOverAllScreens)
            ShowAboveAll();
        else
            Show();
    }

    public void ShowBlockScreen(BlockScreenAction? anAction)
    {
        if (anAction is null)
            return;

        var target =
            anAction.showType == BlockScreenAction.ShowType.Default ? this : UIManager.GetPanel(anAction.targetPanel);
        switch (anAction.showType)
        {
            case BlockScreenAction.ShowType.BelowAll:
                blockScreen.ShowBelowAll();
                break;
            case BlockScreenAction.ShowType.Above:
                blockScreen.ShowAbove(target);
                break;
            case BlockScreenAction.ShowType.AboveAll:
                blockScreen.ShowAboveAll();
                break;
            // Default comes here with this panel as the target; a type not named above comes with
            // the record's targetPanel.
            default:
                blockScreen.ShowBelow(target);
                break;
        }

        ShowBlockScreen(anAction.hasDarkenedBackground, anAction.hasLockedBackground);
    }

    public void ShowBlockScreen(bool isDarkened, bool isBlocked)
    {
        IsBlockScreenShown = true;
        // A screen that does not darken still fades to 0.05, not to 0. The lock depends on
        // isBlocked alone, so a clear screen can be locked too.
        blockScreen.StartFading(isDarkened ? DarkenedAlpha : ClearAlpha, FadeSpeed, 0, needHideOnFinish: false);
        blockScreen.BlockScreen(isBlocked);
    }

    public void HideBlockScreen()
    {
        IsBlockScreenShown = false;
        if (blockScreen.IsShown)
            blockScreen.StartFading(0, FadeSpeed, 0, needHideOnFinish: true);
        // The lock goes at once, while the fade may still be running.
        blockScreen.BlockScreen(false);
    }

    /// <summary>The back key stands for a dialog's Continue, and otherwise belongs to the battle below.</summary>
    public override void OnEscape()
    {
        // The list is in the order of registering, so this is the newest dialog. One without a
        // Continue button swallows the key, which then neither closes it nor reaches the battle. A
        // dialog that is sliding out has already left the list.
        if (shownTutorialPanelList.OfType<UITutorialDialog>().LastOrDefault() is not { } dialog)
            PassEscapeDown();
        else if (dialog.buttonContinue.GetActive())
            dialog.OnContinue();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // In a level that is entered directly, the first action comes before the panel has started.
        if (IsBlockScreenShown)
            return;

        blockScreen.ShowBelow(this);
        HideBlockScreen();
    }

    protected override void OnFrame() => UpdatePanelsQueue();

    private static IEnumerator ShowAfterDelay(UITutorialWidget widget, TutorialAction action)
    {
        if (action.showDelay > 0)
            yield return Wait.Seconds(action.showDelay);
        widget.Show(action);
    }

    private void UpdatePanelsQueue()
    {
        // An empty queue gives null here, which the pattern also rejects.
        if (isWidgetQueueBlocked || tutorialPanelsList.First?.Value is not var (type, action))
            return;

        tutorialPanelsList.RemoveFirst();
        // The entry is already off the queue, so a type that yields no window is skipped, and the
        // next entry has its turn on the next frame.
        if (GetPanel(type) is not { } widget)
            return;

        // Set before the delay begins, or the next frame would take another entry while this
        // window still waits.
        isWidgetQueueBlocked = true;
        StartRoutine(ShowAfterDelay(widget, action));
    }
}
