namespace Tessaron.Game.UI.Common;

/// <summary>Makes a click on its object open another screen, just above the one that it stands in.</summary>
public sealed class UIPanelLink : Component
{
    public required UIPanelType panelType;

    public void OnClick() => UIManager.ShowAbove(panelType, Owner.GetComponentInParents<UIBasePanel>());
}
