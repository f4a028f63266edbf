namespace Tessaron.Engine.Widgets;

/// <summary>A widget that shows a picture of its own, which can be replaced.</summary>
public sealed class TextureWidget : PictureWidget
{
    public Picture? Picture { get; set; }

    private protected override Picture? OwnPicture => Picture;
}
