/*
 * Frames the inbox table and has the ticked messages accepted. OnAccept blocks the screen until
 * ParseManager calls OnAcceptResult, which unblocks it, reports any diamonds and closes an empty
 * inbox.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>The inbox: friends' gifts and requests, of which the player accepts the ticked ones.</summary>
public sealed class UIInboxMessagesPanel : UIBasePanel
{
    public required UIInboxMessagesTable inboxMessagesTable;

    public override UIPanelType PanelType => UIPanelType.UIInboxMessagesPanel;

    public override int MaxDepth => inboxMessagesTable.Depth;

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        // The table lies one step above the panel, and MaxDepth reports the table's depth.
        inboxMessagesTable.SetDepth(aDepth + 1);
    }

    public override void Show()
    {
        base.Show();
        inboxMessagesTable.Refresh();
    }

    public override void OnEscape() => Hide();

    public void OnAccept()
    {
        UIManager.BlockScreen();
        ParseManager.AcceptMessages(OnAcceptResult);
    }

    public void OnAcceptResult(int aDiamondsAmount)
    {
        UIManager.UnblockScreen();
        // If the toggle was on, this change reaches the table's OnSelectAll, which unticks the
        // remaining rows.
        inboxMessagesTable.selectAllToggle.Value = false;
        if (aDiamondsAmount > 0)
            UIRequestSuccessfullPanel.ShowDiamonds(aDiamondsAmount);
        if (!inboxMessagesTable.HasMessages)
            Hide();
    }
}
