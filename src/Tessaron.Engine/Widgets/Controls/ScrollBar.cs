namespace Tessaron.Engine.Widgets;

/// <summary>Shows and sets how far a scroll view is scrolled. Its track is the widget on its object.</summary>
public sealed class ScrollBar : UiElement
{
    private const float ShortestThumb = 36;

    private float value;
    private float share = 1;
    private float grip;

    /// <summary>The widget, a child of the track, that slides along it.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>0 at the start of the content and 1 at its end. Setting it moves the view at once.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, 1);
            View?.ScrollTo(this.value);
        }
    }

    internal ScrollView? View { get; set; }

    private bool IsHorizontal => View?.Axis == Axis.Horizontal;
    private Area Track => GetComponent<Widget>()?.Area ?? default;
    private float TrackLength => IsHorizontal ? Track.Size.X : Track.Size.Y;
    private float ThumbLength => MathF.Min(TrackLength, MathF.Max(ShortestThumb, TrackLength * share));
    private float Travel => TrackLength - ThumbLength;
    private float ThumbCenter => ThumbLength / 2 + Travel * value;

    /// <summary>Follows the view: how far it is scrolled, and what share of the content it shows.</summary>
    internal void Show(float scrolled, float shownShare) => (value, share) = (scrolled, shownShare);

    internal override void Arrange()
    {
        if (Thumb is null)
            return;
        var track = Track;
        Thumb.Size = IsHorizontal ? Thumb.Size with { X = ThumbLength } : Thumb.Size with { Y = ThumbLength };
        Thumb.Transform.PlaceAt(
            IsHorizontal
                ? track.Center with
                {
                    X = track.Min.X + ThumbCenter,
                }
                : track.Center with
                {
                    Y = track.Max.Y - ThumbCenter,
                }
        );
    }

    // With nothing to scroll, the bar is not seen.
    internal override void Pass(ref Placement placement) => placement.Alpha *= share < 1 ? 1 : 0;

    private void OnPress(bool isDown)
    {
        if (!isDown)
            return;
        grip = PointerAlongTrack() - ThumbCenter;
        if (MathF.Abs(grip) > ThumbLength / 2)
            grip = 0;
        OnDrag();
    }

    private void OnDrag()
    {
        if (Travel > 0)
            Value = (PointerAlongTrack() - grip - ThumbLength / 2) / Travel;
    }

    private float PointerAlongTrack()
    {
        var point = Transform.ToLocalPoint(new Vector3(UiInput.Point, 0));
        return IsHorizontal ? point.X - Track.Min.X : Track.Max.Y - point.Y;
    }
}
