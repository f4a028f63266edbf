namespace Tessaron.Game.Menus.Social;

/// <summary>The inbox's rows, and a toggle that ticks them all and is on while they all are.</summary>
public sealed class UIInboxMessagesTable : UIRowTable<UIInboxMessage>
{
    public required Toggle selectAllToggle;

    // The toggle reports changes made from code too, and one row's lost tick must not take the others' along.
    private bool isFollowingRows;

    public bool HasMessages => Rows.Count > 0;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public override void Clear()
    {
        foreach (var row in Rows)
            row.OnMessageChecked.RemoveListener(OnMessageChecked);
        base.Clear();
    }

    public void OnSelectAll()
    {
        if (isFollowingRows)
            return;

        foreach (var row in Rows)
            row.IsChecked = selectAllToggle.Value;
    }

    protected override void OnWake()
    {
        base.OnWake();
        ParseManager.OnInboxMessages.AddListener(OnInboxMessages);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnInboxMessages(ParseManager.InboxMessageList);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ParseManager.OnInboxMessages.RemoveListener(OnInboxMessages);
    }

    private void OnInboxMessages(List<InboxMessage> anInboxMessageList)
    {
        Clear();
        foreach (var message in anInboxMessageList)
        {
            var row = AddRow();
            row?.Initialize(message);
            row?.OnMessageChecked.AddListener(OnMessageChecked);
        }
        FollowRows();
        Refresh();
    }

    private void OnMessageChecked(UIInboxMessage aMessage)
    {
        if (aMessage.IsChecked != selectAllToggle.Value)
            FollowRows();
    }

    private void FollowRows()
    {
        isFollowingRows = true;
        selectAllToggle.Value = HasMessages && Rows.All(row => row.IsChecked);
        isFollowingRows = false;
    }
}
