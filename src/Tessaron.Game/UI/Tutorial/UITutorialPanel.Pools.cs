/*
 * Keeps tutorial windows and helpers for reuse, with a stack for each type, and lists those on
 * show. GetPanel and GetHelper pop an item or create one, then reset it. A window registers itself
 * in Show, leaves the list in Hide and comes back to its stack once it has slid out. An item must
 * be returned only once for each time it is taken, since Return does not look for duplicates and a
 * second push would hand it to two users.
 */
namespace Tessaron.Game.UI.Tutorial;

public sealed partial class UITutorialPanel
{
    private readonly Dictionary<TutorialPanelTypes, Stack<UITutorialWidget>> tutorialPoolsDictionary = [];
    private readonly Dictionary<UIHelperTypes, Stack<UIHelper>> uiHelperPoolsDictionary = [];
    private readonly List<UITutorialWidget> shownTutorialPanelList = [];
    private readonly List<UIHelper> shownUIHelperList = [];

    public UITutorialWidget? GetPanel(TutorialPanelTypes aTutorialPanelType)
    {
        var widget = Take(tutorialPoolsDictionary, aTutorialPanelType);
        widget?.Reset();
        // Needed here because SetDepth reaches only the windows on the shown list, not those in
        // the stacks.
        CorrectWidgetDepth(widget);
        return widget;
    }

    public UIHelper? GetHelper(UIHelperTypes aUIHelperType)
    {
        var helper = Take(uiHelperPoolsDictionary, aUIHelperType);
        helper?.Reset();
        return helper;
    }

    public void ReturnPanel(UITutorialWidget aTutorialWidget) =>
        Return(tutorialPoolsDictionary, aTutorialWidget.Type, aTutorialWidget);

    public void ReturnHelper(UIHelper aUIHelper) => Return(uiHelperPoolsDictionary, aUIHelper.Type, aUIHelper);

    public void RegisterAsShown(UITutorialWidget aTutorialWidget) => AddOnce(shownTutorialPanelList, aTutorialWidget);

    public void RegisterAsShown(UIHelper aUIHelper) => AddOnce(shownUIHelperList, aUIHelper);

    public void UnregisterAsShown(UITutorialWidget aTutorialWidget) => shownTutorialPanelList.Remove(aTutorialWidget);

    public void UnregisterAsShown(UIHelper aUIHelper) => shownUIHelperList.Remove(aUIHelper);

    /// <summary>Hides what is shown now. Each takes itself off the lists, and what its hide actions bring up stays on them.</summary>
    public void HideAllShownElements()
    {
        // Walks a copy, because Hide takes the window off the list, and a list must not change
        // while it is enumerated.
        foreach (var widget in shownTutorialPanelList.ToArray())
            widget.Hide();
        foreach (var helper in shownUIHelperList.ToArray())
            helper.Hide();
    }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        // Comes after the base call, since MaxDepth follows Depth: at a depth of 10, dialogs get
        // 13 and hints 12.
        shownTutorialPanelList.ForEach(CorrectWidgetDepth);
    }

    /// <summary>Dialogs stand above hints.</summary>
    public void CorrectWidgetDepth(UITutorialWidget? aTutorialWidget) =>
        aTutorialWidget?.SetDepth(
            aTutorialWidget.Type == TutorialPanelTypes.UITutorialDialog ? MaxDepth : MaxDepth - 1
        );

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    private T? Take<TKind, T>(Dictionary<TKind, Stack<T>> pools, TKind kind)
        where TKind : struct, Enum
        where T : Component
    {
        if (pools.TryGetValue(kind, out var pool) && pool.TryPop(out var item))
            return item;

        // The kind's name picks the template, so a new enum value needs a template of that name. A
        // null result is passed on to the caller.
        item = UITemplates.Create<T>(kind.ToString(), Transform);
        // Inactive until it is shown, as a record's showDelay may pass in between.
        item?.SetActive(false);
        return item;
    }

    private void Return<TKind, T>(Dictionary<TKind, Stack<T>> pools, TKind kind, T item)
        where TKind : struct, Enum
        where T : Component
    {
        // A pointer hangs under the element it points at, so it has to come back under the panel
        // before it waits in the stack.
        item.Transform.SetParent(Transform, keepWorldPose: false);
        if (!pools.TryGetValue(kind, out var pool))
            pools[kind] = pool = [];
        pool.Push(item);
    }
}
