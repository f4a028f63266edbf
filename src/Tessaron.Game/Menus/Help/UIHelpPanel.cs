namespace Tessaron.Game.Menus.Help;

/// <summary>One of the two help screens, each of which can take the other's place.</summary>
public abstract class UIHelpPanel : UIBasePanel
{
    public required Button buttonBack;
    public required Button buttonSwitch;

    public override int MaxDepth => base.MaxDepth + 1;

    protected abstract UIInfoCard Card { get; }

    protected abstract UIPanelType OtherScreen { get; }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        Card.panel?.Depth = aDepth + 1;
    }

    public void OnSwitch() => HandOverTo(OtherScreen);

    public override void OnEscape() => ShowPrevious(0);
}
