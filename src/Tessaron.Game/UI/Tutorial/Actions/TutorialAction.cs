namespace Tessaron.Game.UI.Tutorial.Actions;

/// <summary>Shows a window of the tutorial, at once or through its queue.</summary>
[Serializable]
public abstract class TutorialAction : GameAction
{
    public bool putInQueue;
    public bool clearScreenOnShow;
    public bool showOverAllScreens;

    /// <summary>The game time that a queued window waits when its turn has come.</summary>
    public float showDelay;
    public List<string> onShowActionList = [];
    public List<string> onHideActionList = [];
    public TutorialPanelTypes panelType;

    public override void Action()
    {
        if (UIManager.GetPanel<UITutorialPanel>() is not { } tutorial)
            return;

        if (clearScreenOnShow)
        {
            tutorial.ClearQueue();
            tutorial.HideAllShownElements();
        }

        tutorial.ShowOverAllScreens(showOverAllScreens);
        if (!putInQueue)
            tutorial.GetPanel(panelType)?.Show(this);
        else if (doMode == DoMode.Direct)
            tutorial.PutPanelFirst(panelType, this);
        else
            tutorial.PutPanelLast(panelType, this);
    }

    public override bool CanPerformAction(string aUniqueKey) =>
        onShowActionList.Contains(aUniqueKey) || onHideActionList.Contains(aUniqueKey);
}
