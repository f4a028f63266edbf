namespace Tessaron.Engine.Widgets;

/// <summary>Shows a value from 0 to 1 as the fill of a picture.</summary>
public sealed class ProgressBar : UiElement
{
    public required PictureWidget Foreground { get; set; }

    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fades the bar's object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    internal override void Arrange() => Foreground.FillAmount = Value;

    internal override void Pass(ref Placement placement) => placement.Alpha *= Alpha;
}
