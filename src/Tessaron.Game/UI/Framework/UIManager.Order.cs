namespace Tessaron.Game.UI.Framework;

public sealed partial class UIManager
{
    /// <summary>The display order, from the bottom to the top. Hidden panels keep their places.</summary>
    private readonly LinkedList<UIPanelObject> panelOrderList = [];

    public static UIPanelObject? TopPanel => Instance?.panelOrderList.Last?.Value;

    public static UIPanelObject? BottomPanel => Instance?.panelOrderList.First?.Value;

    private static LinkedList<UIPanelObject>? Order => Registered?.panelOrderList;

    /// <summary>Puts a panel at the bottom, unless it has a place already.</summary>
    public static void PutPanelInOrder(UIPanelObject? aPanel)
    {
        if (aPanel.Exists() && Order is { } order && !order.Contains(aPanel))
            order.AddFirst(aPanel);
    }

    public static void PutPanelInOrder(UIPanelObject? aPanel, UIPanelObject? aTargetPanel, bool isBeforeTarget)
    {
        if (!aPanel.Exists() || Order is not { } order)
            return;
        if (!aTargetPanel.Exists() || aTargetPanel == aPanel)
        {
            PutPanelInOrder(aPanel);
            return;
        }

        order.Remove(aPanel);
        var target = order.Find(aTargetPanel) ?? order.AddFirst(aTargetPanel);
        if (isBeforeTarget)
            order.AddBefore(target, aPanel);
        else
            order.AddAfter(target, aPanel);
    }

    public static void PutPanelInOrder(UIPanelObject? aPanel, bool isLast)
    {
        if (!aPanel.Exists() || Order is not { } order)
            return;

        order.Remove(aPanel);
        if (isLast)
            order.AddLast(aPanel);
        else
            order.AddFirst(aPanel);
    }

    public static void PutPanelInOrderAfter(UIPanelObject? aPanel, UIPanelObject? aTargetPanel) =>
        PutPanelInOrder(aPanel, aTargetPanel, isBeforeTarget: false);

    public static void PutPanelInOrderBefore(UIPanelObject? aPanel, UIPanelObject? aTargetPanel) =>
        PutPanelInOrder(aPanel, aTargetPanel, isBeforeTarget: true);

    public static void PutPanelInOrderFirst(UIPanelObject? aPanel) => PutPanelInOrder(aPanel, isLast: false);

    public static void PutPanelInOrderLast(UIPanelObject? aPanel) => PutPanelInOrder(aPanel, isLast: true);

    public static void RemoveFromOrder(UIPanelObject? aPanel)
    {
        if (aPanel is not null)
            Order?.Remove(aPanel);
    }

    /// <summary>Numbers the depths from 1, leaving each panel the room that its inner panels need.</summary>
    public static void UpdatePanelsOrder()
    {
        var depth = 1;
        for (var entry = Order?.First; entry is not null; )
        {
            var (panel, next) = (entry.Value, entry.Next);
            if (panel.IsDestroyed)
            {
                Order?.Remove(entry);
            }
            else
            {
                panel.SetDepth(depth);
                depth = panel.MaxDepth + 1;
            }
            entry = next;
        }
    }

    public static void RefreshShownPanels()
    {
        for (var entry = Order?.First; entry is not null; entry = entry.Next)
        {
            if (entry.Value.IsShown)
                entry.Value.Refresh();
        }
    }

    /// <summary>
    /// Whether a window stands over a panel: a shown, visible one later in the order that is none of the battle's
    /// own layers (the ring, the tutorial's windows and its block screen) nor a screen-wide fade.
    /// </summary>
    public static bool IsCovered(UIPanelObject aPanel)
    {
        for (var entry = Order?.Find(aPanel)?.Next; entry is not null; entry = entry.Next)
        {
            if (
                entry.Value is { IsShown: true, Alpha: > 0 } above
                && above is not (UIBuildingPanel or UITutorialWidget or UIBackground or UIFadingPanel or UILoadingPanel)
            )
                return true;
        }
        return false;
    }

    /// <summary>The nearest shown panel under one in the order.</summary>
    public static UIPanelObject? GetShownPanelBelow(UIPanelObject aPanel) => FirstShown(Order?.Find(aPanel)?.Previous);

    public void SendMessageOnTopPanel(string? aMessageName)
    {
        if (!string.IsNullOrEmpty(aMessageName))
            FirstShown(panelOrderList.Last)?.Owner.SendMessage(aMessageName);
    }

    private static UIPanelObject? FirstShown(LinkedListNode<UIPanelObject>? downFrom)
    {
        while (downFrom is { Value.IsShown: false })
            downFrom = downFrom.Previous;
        return downFrom?.Value;
    }
}
