using System.Collections;

namespace Tessaron.Game.UI.Framework;

/// <summary>Anything that draws as one panel and can take a place in the display order.</summary>
public class UIPanelObject : LocalizedObject
{
    public readonly CallbackList onShowPanel = new();
    public readonly CallbackList onHidePanel = new();

    /// <summary>The panel whose depth <see cref="UpdateDepth"/> takes.</summary>
    public Panel? panel;

    protected int defaultDepth;

    /// <summary>The panel that this one replaced.</summary>
    protected UIPanelObject? previousShownPanel;

    public Panel Panel => field ??= GetComponent<Panel>() ?? Owner.AddComponent<Panel>();

    public virtual int Depth => Panel.Depth;

    /// <summary>The highest depth that the object draws at. Whoever overrides this overrides <see cref="SetDepth"/>.</summary>
    public virtual int MaxDepth => Panel.Depth;

    public virtual float Alpha => Panel.Alpha;

    public virtual bool IsShown => Owner.IsActiveInScene;

    public virtual void Show()
    {
        Owner.SetActive(true);
        UIManager.UpdatePanelsOrder();
        onShowPanel.Invoke();
    }

    public virtual void Hide()
    {
        Owner.SetActive(false);
        UIManager.UpdatePanelsOrder();
        onHidePanel.Invoke();
    }

    /// <summary>Hides after some frames, in place of all routines that run on the object.</summary>
    public virtual void DelayHide(int aFrameDelay)
    {
        if (aFrameDelay <= 0)
        {
            Hide();
            return;
        }

        StopRoutines();
        StartRoutine(HideAfter(aFrameDelay));
    }

    public virtual void SetDepth(int aDepth) => Panel.Depth = aDepth;

    public virtual void SetAlpha(float anAlpha) => Panel.Alpha = Math.Clamp(anAlpha, 0, 1);

    public virtual void Refresh() => Panel.Redraw();

    public virtual void Reset() => SetDepth(defaultDepth);

    /// <summary>Answers the back key, which reaches the topmost shown panel.</summary>
    public virtual void OnEscape() { }

    public void UpdateDepth() => SetDepth((panel ?? Panel).Depth);

    public bool IsOver(UIPanelObject? aPanel) => aPanel.Exists() && aPanel.Depth < Depth;

    public bool IsOver(UIPanelType aPanelType) => IsOver(UIManager.GetPanel(aPanelType));

    public void ShowAbove(UIPanelObject? aPanel)
    {
        if (aPanel.Exists())
            UIManager.PutPanelInOrderAfter(this, aPanel);
        Show();
    }

    public void ShowBelow(UIPanelObject? aPanel)
    {
        if (aPanel.Exists())
            UIManager.PutPanelInOrderBefore(this, aPanel);
        Show();
    }

    public void ShowAboveAll()
    {
        UIManager.PutPanelInOrderLast(this);
        Show();
    }

    public void ShowBelowAll()
    {
        UIManager.PutPanelInOrderFirst(this);
        Show();
    }

    /// <summary>Takes another panel's place, which that one gets back through <see cref="ShowPrevious"/>.</summary>
    public void ShowInstead(UIPanelObject? aPanel, int aFrameDelay) => ShowInstead(aPanel, null, aFrameDelay);

    /// <summary>With no panel to come back to, takes the place of the bottom panel for good.</summary>
    public void ShowInstead(UIPanelObject? aPanel, UIPanelObject? aBottomPanel, int aFrameDelay)
    {
        previousShownPanel = aPanel;
        var replaced = aPanel.Exists() ? aPanel : aBottomPanel;
        if (replaced.Exists())
        {
            UIManager.PutPanelInOrderAfter(this, replaced);
            replaced.DelayHide(aFrameDelay);
        }
        Show();
    }

    public void ShowPrevious(int aFrameDelay)
    {
        if (previousShownPanel.Exists())
            previousShownPanel.Show();
        previousShownPanel = null;
        DelayHide(aFrameDelay);
    }

    /// <summary>Gives way to another panel, which then leads back to wherever this one would have.</summary>
    protected void HandOverTo(UIPanelType aPanelType)
    {
        UIManager.ShowInstead(aPanelType, previousShownPanel, this, 0);
        previousShownPanel = null;
        Hide();
    }

    /// <summary>Leaves the back key to the panel below, for layers that are always shown and mostly empty.</summary>
    protected void PassEscapeDown() => UIManager.GetShownPanelBelow(this)?.OnEscape();

    protected override void OnWake()
    {
        base.OnWake();
        defaultDepth = Depth;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIManager.RemoveFromOrder(this);
    }

    private IEnumerator HideAfter(int frames)
    {
        for (; frames > 0; frames--)
            yield return null;
        Hide();
    }
}
