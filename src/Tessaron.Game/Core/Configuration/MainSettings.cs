/*
 * Keeps one Settings object in memory for the whole application and offers its fields as static
 * properties. The first use of the class runs the static constructor, which loads the file,
 * applies the language and the quality level, and then starts to follow the social login. Setters
 * only alter memory and raise IsChanged when a value differs. Nothing reaches the disk until Save
 * is called while that flag is up.
 */
namespace Tessaron.Game.Core.Configuration;

/// <summary>Owns the player's settings, and writes them to their file only when they have changed.</summary>
public static class MainSettings
{
    public const string SETTINGS_FILE_NAME = "settings.bin";

    private static Settings settings = new();

    /// <summary>
    /// Loading comes first, so that a login result lands in the loaded settings and not in an
    /// object that Load is about to replace.
    /// </summary>
    static MainSettings()
    {
        Load();
        FBManager.OnFacebookLoginResult.AddListener(OnFacebookLogin);
        FBManager.OnFacebookLogout.AddListener(OnFacebookLogout);
    }

    /// <summary>Whether the settings differ from their file.</summary>
    public static bool IsChanged { get; private set; }

    public static string Language
    {
        get => settings.language;
        set
        {
            if (value == settings.language)
                return;

            // The language that the manager reports afterwards is stored, not the requested one,
            // so the file names the language in use.
            LanguageManager.ChangeLanguage(value);
            settings.language = LanguageManager.CurrentLanguage;
            IsChanged = true;
        }
    }

    public static bool Music
    {
        get => settings.hasMusic;
        set => Change(ref settings.hasMusic, value);
    }

    public static bool Sound
    {
        get => settings.hasSound;
        set => Change(ref settings.hasSound, value);
    }

    /// <summary>
    /// The setter only records the number. ApplyQualityLevel is the way to change what the engine
    /// renders with.
    /// </summary>
    public static int QualityLevel
    {
        get => settings.qualityLevel;
        set => Change(ref settings.qualityLevel, value);
    }

    public static bool AdFree
    {
        get => settings.adFree;
        set => Change(ref settings.adFree, value);
    }

    public static bool CameraFX
    {
        get => settings.cameraFX;
        set => Change(ref settings.cameraFX, value);
    }

    public static bool InfiniteGems
    {
        get => settings.infiniteGems;
        set => Change(ref settings.infiniteGems, value);
    }

    public static bool InfiniteExp
    {
        get => settings.infiniteExp;
        set => Change(ref settings.infiniteExp, value);
    }

    public static bool IsBundlesCached
    {
        get => settings.isBundlesCached;
        set => Change(ref settings.isBundlesCached, value);
    }

    public static bool IsFacebookLogin
    {
        get => settings.isFacebookLogin;
        set => Change(ref settings.isFacebookLogin, value);
    }

    public static bool IsParseLogin
    {
        get => settings.isParseLogin;
        set => Change(ref settings.isParseLogin, value);
    }

    private static string FilePath => ZRKSerializer.GetDataPath(SETTINGS_FILE_NAME);

    public static void Load()
    {
        ZRKDebug.LogSystem("Loading settings...");
        // When the serializer yields no object, a new Settings supplies the defaults.
        settings = ZRKSerializer.Load<Settings>(FilePath) ?? new Settings();
        LanguageManager.ChangeLanguage(settings.language);
        UIManager.UpdateFont();
        ApplyQualityLevel(settings.qualityLevel);
    }

    public static void Save()
    {
        if (!IsChanged)
            return;

        ZRKDebug.LogSystem("Saving settings...");
        // A failed write leaves the flag up, so the next Save tries again.
        IsChanged = !ZRKSerializer.SerializeObjectToFile(settings, FilePath);
    }

    /// <summary>Asks the engine for a quality level, and keeps the one that it settles on.</summary>
    public static void ApplyQualityLevel(int aLevel)
    {
        Quality.Level = aLevel;
        // If level 5 is asked for and the engine reports 3, then 3 is stored, and the settings
        // count as changed unless they already held 3.
        QualityLevel = Quality.Level;
    }

    private static void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        // The |= keeps an earlier change pending: after Music really changes, setting Sound to the
        // value it already has must not lower the flag.
        IsChanged |= !setting.Equals(value);
        setting = value;
    }

    private static void OnFacebookLogin(bool isLogin)
    {
        ZRKDebug.Log($"Facebook Login State: {isLogin}");
        IsFacebookLogin = isLogin;
    }

    private static void OnFacebookLogout() => IsFacebookLogin = false;
}
