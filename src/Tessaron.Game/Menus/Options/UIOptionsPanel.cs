/*
 * Shows the settings and writes each change to MainSettings. The Toggles table ties each toggle to
 * its starting value and its handler; OnEnable fills the toggles in and subscribes, and OnDisable
 * unsubscribes by the same table. The handlers change the settings at once, and OnEscape calls
 * Save on the way out. The language arrows step through the list read in OnEnable and then have
 * the labels, and with them the flag, brought up to date.
 */
namespace Tessaron.Game.Menus.Options;

/// <summary>The player's settings. The toggles of music, sound and effects are on while their feature is off.</summary>
public sealed class UIOptionsPanel : UIBasePanel
{
    private static readonly Vector3 LanguagePlace = new(0, -350, 0);
    private static readonly Vector3 LanguagePlaceBesideDebugToggles = new(350, -350, 0);

    public required Toggle toggleMusic;
    public required Toggle toggleSound;
    public required Toggle toggleEffects;
    public required TextureWidget textureFlag;
    public required Toggle toggleInfiniteGems;
    public required Toggle toggleInfiniteExp;
    public required SceneObject debugToggles;
    public required SceneObject languageToggle;
    public required Label labelRevision;

    private string[] languageList = [];
    /// <summary>
    /// Stays at -1 when the current language is not in the list, and TurnLanguage then does
    /// nothing.
    /// </summary>
    private int currentLanguageIndex = -1;

    public override UIPanelType PanelType => UIPanelType.UIOptionsPanel;

    /// <summary>
    /// Built anew on each read, so the values are those of the moment. The handlers are new
    /// delegates each time, but delegates with the same target and method are equal, which is what
    /// lets OnDisable remove those that OnEnable added. The first three values are negated because
    /// these toggles are on when the feature is off.
    /// </summary>
    private (Toggle Toggle, bool Value, Action Handler)[] Toggles =>
        [
            (toggleMusic, !MainSettings.Music, OnMusic),
            (toggleSound, !MainSettings.Sound, OnSound),
            (toggleEffects, !MainSettings.CameraFX, OnEffects),
            (toggleInfiniteGems, MainSettings.InfiniteGems, OnInfiniteGems),
            (toggleInfiniteExp, MainSettings.InfiniteExp, OnInfiniteExp),
        ];

    public override void UpdateText()
    {
        base.UpdateText();
        var oldFlag = textureFlag.Picture;
        // The flag's picture bears the language's name, so a match means that the right flag is
        // already up.
        if (oldFlag?.Name == LanguageManager.CurrentLanguage)
            return;

        // The new flag is set before the old one is released, so the widget is not left holding a
        // released picture.
        textureFlag.Picture = ResourcesManager.GetLocalizationFlag(LanguageManager.CurrentLanguage);
        if (oldFlag is not null)
            Resources.Release(oldFlag);
    }

    public override void OnEscape()
    {
        MainSettings.Save();
        ShowPrevious(0);
    }

    public void OnLanguageLeft() => TurnLanguage(-1);

    public void OnLanguageRight() => TurnLanguage(1);

    /// <summary>
    /// The assignment's own result goes to the analytics: a toggle that is on stores false and
    /// reports false.
    /// </summary>
    public void OnMusic() => ZRKAnalytics.Music(MainSettings.Music = !toggleMusic.Value);

    public void OnSound() => ZRKAnalytics.Sound(MainSettings.Sound = !toggleSound.Value);

    public void OnEffects() => ZRKAnalytics.Weather(MainSettings.CameraFX = !toggleEffects.Value);

    /// <summary>
    /// Switching this on also fills the gems to the starting amount; switching it off leaves them
    /// as they are.
    /// </summary>
    public void OnInfiniteGems()
    {
        MainSettings.InfiniteGems = toggleInfiniteGems.Value;
        if (MainSettings.InfiniteGems)
            Monetization.Gems = Monetization.GemsStartAmount;
    }

    /// <summary>
    /// Switching this on raises the current profile, if there is one, to the maximum; switching it
    /// off does not take the points back.
    /// </summary>
    public void OnInfiniteExp()
    {
        MainSettings.InfiniteExp = toggleInfiniteExp.Value;
        if (MainSettings.InfiniteExp)
            ProfileManager.CurrentProfile?.ExperiencePoints = Profile.MAX_EXP;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var (toggle, value, handler) in Toggles)
        {
            // The value is set before the handler is added, so that filling the panel in does not
            // run the handler.
            toggle.Value = value;
            toggle.Changed.Add(handler);
        }
        languageList = LanguageManager.GetLanguagesNames();
        currentLanguageIndex = Array.IndexOf(languageList, LanguageManager.CurrentLanguage);
    }

    protected override void OnStart()
    {
        base.OnStart();
        debugToggles.SetActive(Build.TestBuild);
        languageToggle.Transform.LocalPosition = Build.TestBuild ? LanguagePlaceBesideDebugToggles : LanguagePlace;
        labelRevision.Text = FormattableString.Invariant($"{TDConfigManager.instance.Version} Rev.{Build.Revision}");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var (toggle, _, handler) in Toggles)
            toggle.Changed.Remove(handler);
    }

    private void TurnLanguage(int step)
    {
        // Also covers an empty list, where the remainder below would divide by zero.
        if (currentLanguageIndex < 0)
            return;

        // Adding the length keeps the sum from going negative. With 5 languages, a step left from
        // 0 gives (0 - 1 + 5) % 5 = 4, and a step right from 4 gives 10 % 5 = 0.
        currentLanguageIndex = (currentLanguageIndex + step + languageList.Length) % languageList.Length;
        MainSettings.Language = languageList[currentLanguageIndex];
        ForceUpdateAllLabels();
    }
}
