/*
 * Ties one button to the profile stored at profileIndex. UpdateText reads that profile, draws the
 * slot and records in isEmpty whether there is one; OnSlot relies on that record to choose between
 * making a profile and playing it. UpdateText therefore has to follow each change to the slot, as
 * it does after adding and after deleting.
 */
namespace Tessaron.Game.Menus.Options;

/// <summary>One save slot: it makes a profile when it is empty, and selects or deletes the one it holds.</summary>
public sealed class UIPlayerSlot : LocalizedObject
{
    private const int FramesForTheMap = 2;

    public int profileIndex;
    public required SceneObject occupied;
    public required Label labelTitle;
    public required Label labelLevel;
    public required Label labelPoints;
    public required Sprite image;

    /// <summary>What marks the slot that is being played.</summary>
    public SceneObject? current;

    private UISlotsPanel? slotsPanel;
    private bool isEmpty = true;

    public override void UpdateText()
    {
        var profile = ProfileManager.GetProfileByIndex(profileIndex);
        isEmpty = profile is null;
        // A profile that has not passed a level yet also gets the new game texts, though its slot
        // still counts as occupied.
        if (profile?.LastPassedLevelInfo is { } level)
        {
            var allStars = Profile.MAX_EXP_PER_LEVEL * RegionManager.TotalLevelCount;
            image.SpriteName = $"{level.Region}Image";
            labelTitle.Text = LanguageManager.GetText("MainMenu", level.Region.ToString());
            labelLevel.SetNumber(level.Level);
            labelPoints.Text = FormattableString.Invariant($"{profile.TotalGainedExperiencePoints}/{allStars}");
        }
        else
        {
            labelTitle.Text = LanguageManager.GetText("MainMenu", "NewGame");
            labelLevel.Text = labelPoints.Text = "";
        }
        occupied.SetActive(!isEmpty);
        // The test for emptiness is needed because an empty slot with no current profile would
        // compare null with null and be marked as played.
        current?.SetActive(!isEmpty && profile == ProfileManager.CurrentProfile);
    }

    public void OnSlot()
    {
        if (isEmpty)
        {
            // Slot 0 gets the game master's profile, the others a fresh one. This tap only fills
            // the slot; another one is needed to play.
            ProfileManager.AddProfile(profileIndex, profileIndex == 0 ? Profile.GameMaster : new Profile());
            UpdateText();
            return;
        }

        ProfileManager.SelectProfileByIndex(profileIndex);
        // The map opens underneath first, and this panel goes only after a delay, so that it
        // covers the map while that gets ready.
        UIManager.ShowBelow(UIPanelType.UIMapPanel, slotsPanel);
        slotsPanel?.DelayHide(FramesForTheMap);
    }

    public void OnDelete() =>
        UIMessageBoxPanel.ShowWithBothButtons(
            LanguageManager.GetText("MainMenu", "DeleteSave"),
            slotsPanel,
            OnDeleteOk,
            null
        );

    public void OnDeleteOk()
    {
        ProfileManager.RemoveProfile(profileIndex);
        UpdateText();
    }

    protected override void OnStart() => slotsPanel = UIManager.GetPanel(UIPanelType.UISlotsPanel) as UISlotsPanel;
}
