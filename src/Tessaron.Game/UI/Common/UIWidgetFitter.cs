/*
 * Copies the widget's width and height to the collider on waking, and again each frame unless
 * RunOnlyOnce is set. With it set, code that resizes the widget must call FitToWidget itself.
 */
namespace Tessaron.Game.UI.Common;

/// <summary>Gives the collider of its object the size of a widget.</summary>
public sealed class UIWidgetFitter : CachedComponent
{
    public Widget? widgetObject;
    public bool fitCollider = true;
    public bool RunOnlyOnce = true;

    private BoxCollider? boxCollider;

    public void FitToWidget()
    {
        if (fitCollider && widgetObject is not null)
            boxCollider?.Size = new Vector3(widgetObject.Width, widgetObject.Height, 0);
    }

    protected override void OnWake()
    {
        boxCollider = GetComponent<BoxCollider>();
        // An assigned widget wins over the one on this object.
        widgetObject ??= GetComponent<Widget>();
        FitToWidget();
    }

    protected override void OnFrame()
    {
        if (!RunOnlyOnce)
            FitToWidget();
    }
}
