namespace Tessaron.Engine.Widgets;

/// <summary>How a picture goes into a widget of another shape.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>Keeps its shape and is shown whole.</summary>
    Contain,

    /// <summary>Keeps its shape, fills the widget and is cropped.</summary>
    Cover,
}
