/*
 * Switches off the tab pressed before when another is pressed, remembering it in a static field.
 * On enabling, the tab of the last played region turns on, matching the region that UIHelpMobPanel
 * opens.
 */
namespace Tessaron.Game.Menus.Help;

/// <summary>A region's tab in the bestiary. One of them is always on.</summary>
public sealed class UIHelpMobRegionToggle : CachedComponent
{
    private static UIHelpMobRegionToggle? lastPressedToggle;

    public required Toggle toggle;
    public RegionTypes region;

    public void OnClick()
    {
        if (lastPressedToggle != this)
            lastPressedToggle?.toggle.Value = false;
        lastPressedToggle = this;
        toggle.Value = true;
    }

    protected override void OnEnable()
    {
        toggle.Value = region == UIHelpMobPanel.LastPlayedRegion;
        if (toggle.Value)
            lastPressedToggle = this;
    }

    protected override void OnDestroy()
    {
        // Keeps the static field from holding a destroyed tab.
        if (lastPressedToggle == this)
            lastPressedToggle = null;
    }
}
