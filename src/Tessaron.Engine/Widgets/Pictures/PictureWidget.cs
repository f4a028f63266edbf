namespace Tessaron.Engine.Widgets;

/// <summary>A widget that shows a picture: stretched, in nine slices when the picture has a border, or filled in part.</summary>
public abstract class PictureWidget : Widget
{
    private Vector2? givenSize;

    public PictureFit Fit { get; set; }
    public Fill Fill { get; set; }

    /// <summary>Whether the fill runs from the other end, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Until it is given one, the widget has the size of its picture.</summary>
    public override Vector2 Size
    {
        get => givenSize ?? OwnPicture?.Size ?? Vector2.Zero;
        set => givenSize = value;
    }

    /// <summary>The picture as it is drawn, which is colourless inside a disabled button.</summary>
    public Picture? ShownPicture => Placement.IsGray ? OwnPicture?.Gray : OwnPicture;

    /// <summary>The part of the widget that a straight fill leaves to be seen.</summary>
    public Area FilledArea
    {
        get
        {
            var (area, amount) = (
                Area,
                new Vector2(Fill == Fill.Horizontal ? FillAmount : 1, Fill == Fill.Vertical ? FillAmount : 1)
            );
            return FillReversed
                ? area with
                {
                    Min = area.At(Vector2.One - amount),
                }
                : area with
                {
                    Max = area.At(amount),
                };
        }
    }

    /// <summary>Where the whole picture lies. One with a border shortens as it empties, and so keeps both its ends.</summary>
    public Area PictureArea
    {
        get
        {
            if (OwnPicture is not { } picture || picture.Border != default)
                return FilledArea;
            var room = Size / picture.Size;
            var scale = Fit == PictureFit.Cover ? MathF.Max(room.X, room.Y) : MathF.Min(room.X, room.Y);
            return Fit == PictureFit.Stretch ? Area : Area.Around(Area.Center, picture.Size * scale);
        }
    }

    private protected abstract Picture? OwnPicture { get; }
    private protected override bool HasContent => FillAmount > 0 && OwnPicture is not null;

    /// <summary>Gives the widget its picture's natural size; without a picture it stays as it is.</summary>
    public void SizeToPicture() => Size = OwnPicture?.Size ?? Size;
}
