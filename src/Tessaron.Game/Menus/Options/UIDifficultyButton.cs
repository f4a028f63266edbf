namespace Tessaron.Game.Menus.Options;

/// <summary>The choice of one difficulty for the current profile. All such buttons form one radio group.</summary>
public sealed class UIDifficultyButton : CachedComponent
{
    public required Toggle toggle;
    public DifficultyTypes difficulty;

    public static UIDifficultyButton? LastPressed { get; private set; }

    public void OnClick()
    {
        toggle.Value = true;
        if (LastPressed == this)
            return;

        if (LastPressed.Exists())
            LastPressed.toggle.Value = false;
        ProfileManager.CurrentProfile?.Difficulty = difficulty;
        LastPressed = this;
    }

    protected override void OnEnable()
    {
        if (ProfileManager.CurrentProfile is { } profile)
            toggle.Value = difficulty == profile.Difficulty;
        if (toggle.Value)
            LastPressed = this;
    }
}
