namespace Tessaron.Game.Menus.Map;

/// <summary>Names the region whose page is in the middle of the screen.</summary>
public sealed class UIRegionLabel : LocalizedObject
{
    public required Label label;

    /// <summary>The parent of the map's pages.</summary>
    public required Transform pages;

    private RegionTypes region;

    public override void UpdateText() => label.Text = LanguageManager.GetText("MainMenu", region.ToString());

    protected override void OnLateFrame()
    {
        foreach (var child in pages.Children)
        {
            if (child.Owner.GetComponent<UIMap>() is not { IsRunning: true } page || page.Region == region)
                continue;
            if (MathF.Abs(child.Position.X) < page.Width / 2)
            {
                region = page.Region;
                UpdateText();
            }
        }
    }
}
