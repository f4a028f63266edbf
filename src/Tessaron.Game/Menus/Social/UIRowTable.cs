namespace Tessaron.Game.Menus.Social;

/// <summary>A scrolling grid of rows, made from the template that is named after their class.</summary>
public abstract class UIRowTable<TRow> : UIPanelObject
    where TRow : Component
{
    public required ScrollView scrollView;
    public required Grid grid;

    /// <summary>What stands in the table's place while it has no rows.</summary>
    public SceneObject? emptyNote;

    private readonly WidgetList<TRow> rows = new();

    public IReadOnlyList<TRow> Rows => rows.Shown;

    public virtual void Clear() => rows.Clear();

    public override void Refresh()
    {
        base.Refresh();
        emptyNote?.SetActive(Rows.Count == 0);
        grid.Reposition();
        scrollView.ResetPosition();
    }

    protected TRow? AddRow() => rows.Add(typeof(TRow).Name, grid.Transform);
}
