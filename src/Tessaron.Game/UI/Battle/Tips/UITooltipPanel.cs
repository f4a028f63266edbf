/*
 * Announces new mobs with buttons taken from a pool, queued, and moved into slots as these come
 * free. A click swaps the button for a dialog, also pooled, and hiding that dialog returns it for
 * the next use. The static methods look the panel up through UIManager and do nothing when it is
 * absent.
 */
namespace Tessaron.Game.UI.Battle.Tips;

/// <summary>The column of buttons that announce mobs met for the first time, and the dialogs that they open.</summary>
public sealed partial class UITooltipPanel : UIBasePanel
{
    public required Panel buttonsPanel;
    public required Panel dialogsPanel;

    private readonly Stack<UIMobTipButton> mobTipButtonPool = [];
    private readonly Stack<UIMobTipDialog> mobTipDialogPool = [];

    public override UIPanelType PanelType => UIPanelType.UITooltipPanel;

    /// <summary>
    /// SetDepth puts the dialogs highest: a panel at depth 10 has its buttons at 11 and its dialogs
    /// at 12, so this is 12.
    /// </summary>
    public override int MaxDepth => dialogsPanel.Depth;

    public bool IsDialogShown { get; private set; }

    public static void AddMobTip(MobTypes aMobType)
    {
        if (UIManager.GetPanel<UITooltipPanel>() is not { } tips || tips.TakeButton() is not { } button)
            return;

        button.Init(aMobType);
        tips.tooltipButtonQueue.Enqueue(button);
        tips.FillFreeSlot();
    }

    public static void RemoveMobTipButton(MobTypes aMobType)
    {
        if (UIManager.GetPanel<UITooltipPanel>() is not { } tips)
            return;

        // The loop goes on after a match, so a type that holds two slots loses both. Buttons still
        // waiting in the queue are not touched.
        for (var slot = 0; slot < tips.Slots.Length; slot++)
        {
            if (tips.Slots[slot] is not UIMobTipButton button || button.MobType != aMobType)
                continue;

            tips.Slots[slot] = null;
            button.Hide();
            button.MoveTo(tips.GetSideSlotPosition(slot));
            tips.mobTipButtonPool.Push(button);
        }

        tips.ShiftTooltipButtons();
    }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        (buttonsPanel.Depth, dialogsPanel.Depth) = (aDepth + 1, aDepth + 2);
    }

    public override void OnEscape() => PassEscapeDown();

    private void OnTooltipButtonClick(UITooltipButton aButton)
    {
        // The dialog is taken before the button is removed, so when none can be created the button
        // stays and can be clicked again.
        if (aButton is not UIMobTipButton { MobType: var type } || TakeDialog() is not { } dialog)
            return;

        dialog.Init(type);
        dialog.ShowAboveAll();
        IsDialogShown = true;
        RemoveMobTipButton(type);
    }

    private void OnTooltipDialogHide(UITooltipDialog aDialog)
    {
        if (aDialog is not UIMobTipDialog dialog)
            return;

        mobTipDialogPool.Push(dialog);
        IsDialogShown = false;
    }

    private UIMobTipButton? TakeButton()
    {
        if (mobTipButtonPool.TryPop(out var button))
            return button;

        button = UITemplates.Create<UIMobTipButton>(nameof(UIMobTipButton), buttonsPanel.Transform);
        // The handler is added at creation only. Adding it to a button from the pool as well would
        // make one click run it twice.
        button?.onClick += OnTooltipButtonClick;
        button?.SetActive(false);
        return button;
    }

    private UIMobTipDialog? TakeDialog()
    {
        if (mobTipDialogPool.TryPop(out var dialog))
            return dialog;

        dialog = UITemplates.Create<UIMobTipDialog>(nameof(UIMobTipDialog), dialogsPanel.Transform);
        dialog?.onHide += OnTooltipDialogHide;
        dialog?.SetActive(false);
        return dialog;
    }
}
