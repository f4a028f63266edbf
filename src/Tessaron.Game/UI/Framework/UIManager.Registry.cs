namespace Tessaron.Game.UI.Framework;

public sealed partial class UIManager
{
    private readonly OrderedDictionary<UIPanelType, UIBasePanel> panelDictionary = [];

    public static bool HasPanel(UIPanelType aPanelType) => FindPanel(aPanelType) is not null;

    public static bool IsShown(UIPanelType aPanelType) => FindPanel(aPanelType) is { IsShown: true };

    /// <summary>The registered panel of a type. Unlike <see cref="GetPanel"/>, this never makes one.</summary>
    public static UIBasePanel? FindPanel(UIPanelType aType) =>
        Registered is { } manager && manager.panelDictionary.TryGetValue(aType, out var panel) ? panel : null;

    /// <summary>The panel of a type, made hidden from its template when there is none yet.</summary>
    public static UIBasePanel? GetPanel(UIPanelType aType) => FindPanel(aType) ?? Registered?.CreatePanel(aType);

    /// <inheritdoc cref="GetPanel"/>
    public static T? GetPanel<T>()
        where T : UIBasePanel => GetPanel(TypeOf<T>.Value) as T;

    public UIBasePanel? CreatePanel(UIPanelType aType)
    {
        // The panel registers itself as it wakes, inside this call.
        var panel = UITemplates.Create<UIBasePanel>(aType.ToString(), uiAnchor.Transform);
        panel?.Hide();
        return panel;
    }

    /// <summary>Registers a waking panel at the bottom of the order, or destroys it when its type is taken.</summary>
    public static void AddPanel(UIBasePanel? aPanel)
    {
        if (Registered is not { } manager || aPanel is null)
            return;

        if (manager.panelDictionary.TryAdd(aPanel.PanelType, aPanel))
            PutPanelInOrder(aPanel);
        else
            aPanel.Owner.Destroy();
    }

    public static void RemovePanel(UIBasePanel? aPanel)
    {
        RemoveFromOrder(aPanel);

        // A duplicate that goes must not take the entry of the panel that stays.
        if (aPanel is not null && FindPanel(aPanel.PanelType) == aPanel)
            Registered?.panelDictionary.Remove(aPanel.PanelType);
    }

    public static void RemovePanel(UIPanelType aPanelType) => RemovePanel(GetPanel(aPanelType));

    public static void DestroyPanel(UIBasePanel? aPanel)
    {
        RemovePanel(aPanel);
        aPanel?.Owner.Destroy();
    }

    public static void DestroyPanel(UIPanelType aPanelType) => DestroyPanel(GetPanel(aPanelType));

    public static void DestroyAllPanels(IReadOnlyList<UIPanelType>? exceptPanels)
    {
        foreach (var panel in CopyPanels())
        {
            if (exceptPanels?.Contains(panel.PanelType) != true)
                panel.Owner.Destroy();
        }
    }

    public static void HideAllPanels()
    {
        foreach (var panel in CopyPanels().Where(panel => panel.IsShown))
            panel.Hide();
    }

    public static void ShowAllPanels()
    {
        foreach (var panel in CopyPanels().Where(panel => !panel.IsShown))
            panel.Show();
    }

    public static UIBasePanel? GetPanelWithMaxDepth() => CopyPanels().MaxBy(panel => panel.MaxDepth);

    public static UIBasePanel? GetPanelWithMinDepth() => CopyPanels().MinBy(panel => panel.MaxDepth);

    public static int GetMaxDepthInPanels() => GetPanelWithMaxDepth()?.Depth ?? 0;

    public static int GetMinDepthInPanels() => GetPanelWithMinDepth()?.Depth ?? 0;

    private static UIBasePanel[] CopyPanels() => Registered is { } manager ? [.. manager.panelDictionary.Values] : [];

    /// <summary>The value that a panel class is named after, parsed once.</summary>
    private static class TypeOf<T>
    {
        public static readonly UIPanelType Value = Enum.Parse<UIPanelType>(typeof(T).Name);
    }
}
