namespace Tessaron.Game.UI.Common;

/// <summary>The widgets that a list shows, in order, and a stack of hidden ones to use again. None is ever destroyed.</summary>
public sealed class WidgetList<T>
    where T : Component
{
    private readonly List<T> shown = [];
    private readonly Stack<T> hidden = [];

    public IReadOnlyList<T> Shown => shown;

    /// <summary>Shows one more widget, as its parent's last child; none when there is no such template.</summary>
    public T? Add(string aTemplateName, Transform aParent)
    {
        if ((hidden.TryPop(out var spare) ? spare : UITemplates.Create<T>(aTemplateName, aParent)) is not { } widget)
            return null;

        // A grid goes by the order of its children.
        widget.Transform.MoveToLastSibling();
        widget.SetActive(true);
        shown.Add(widget);
        return widget;
    }

    /// <summary>Hides from the last to the first, so that filling the list again gives each widget its old place.</summary>
    public void Clear()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            shown[i].SetActive(false);
            hidden.Push(shown[i]);
        }
        shown.Clear();
    }
}
