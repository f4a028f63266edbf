/*
 * Holds the profiles by slot number and keeps track of the current one. The static constructor
 * loads the file on first use and selects slot 0. Each change of the current profile goes through
 * MakeCurrent, which refreshes the shared game definitions and then tells the listeners. Only
 * SetProfile writes the file by itself; after AddProfile, RemoveProfile or progress in a profile,
 * SaveProfiles has to be called.
 */
namespace Tessaron.Game.Player.Profiles;

/// <summary>The save slots, kept together in one file, and which of them is being played.</summary>
public static class ProfileManager
{
    public const string PROFILES_FILE_NAME = "profiles.bin";
    public const string DEFAULT_PROFILE_MSG = "Creating default profile...";

    public static readonly Signal<Profile?> OnCurrentProfileChanged = new();

    /// <summary>
    /// Marks that no slot is selected, as after the current profile is removed.
    /// </summary>
    private const int NoSlot = -1;

    private static Profile? currentProfile;
    private static Dictionary<int, Profile> profilesDictionary = [];
    private static int currentProfileIndex = NoSlot;
    private static bool isLoaded;

    static ProfileManager() => LoadProfiles();

    public static Profile? CurrentProfile => currentProfile;

    public static bool HasSelectedProfile => CurrentProfile is not null;

    private static string FilePath => ZRKSerializer.GetDataPath(PROFILES_FILE_NAME);

    /// <summary>Reads the file, once in a run. Slot 0 is always there afterwards, and current.</summary>
    public static void LoadProfiles()
    {
        if (isLoaded)
            return;

        // Set before the work starts, so that a call made while loading is under way returns at
        // once.
        isLoaded = true;
        if (ZRKSerializer.Load<Dictionary<int, Profile>>(FilePath) is { } stored)
        {
            // Drops slots without a profile. If slot 0 is among them, it gets a new profile below.
            profilesDictionary = stored.Where(slot => slot.Value is not null).ToDictionary();
        }
        else
        {
            ZRKDebug.LogError(DEFAULT_PROFILE_MSG);
            Log.Warning(DEFAULT_PROFILE_MSG);
        }

        if (!profilesDictionary.ContainsKey(0))
            AddProfile(0, new Profile());

        SelectProfileByIndex(0);
    }

    public static void SaveProfiles()
    {
        ZRKDebug.LogSystem("Saving profiles...");
        ZRKSerializer.SerializeObjectToFile(profilesDictionary, FilePath);
    }

    public static Profile? GetProfileByIndex(int anIndex) => profilesDictionary.GetValueOrDefault(anIndex);

    /// <summary>Puts a profile in the place of the current one, and writes the file at once.</summary>
    public static void SetProfile(Profile? aProfile)
    {
        if (aProfile is null || aProfile == CurrentProfile)
            return;

        // With no slot selected the index is -1, and the profile goes to slot 0, replacing what is
        // there.
        var slot = Math.Max(currentProfileIndex, 0);
        profilesDictionary[slot] = aProfile;
        MakeCurrent(slot, aProfile);
        // Comes last, so that the file includes what the refresh and the listeners changed in the
        // profile.
        SaveProfiles();
    }

    public static void AddProfile(int anIndex, Profile? aProfile)
    {
        if (aProfile is null)
            return;
        // Replacing the profile being played makes the new one current, so that CurrentProfile
        // does not point to one that has left its slot.
        if (profilesDictionary.TryGetValue(anIndex, out var replaced) && replaced == CurrentProfile)
            MakeCurrent(anIndex, aProfile);

        profilesDictionary[anIndex] = aProfile;
    }

    public static void RemoveProfile(int anIndex)
    {
        // After the current profile is removed, CurrentProfile is null until another is selected
        // or set.
        if (GetProfileByIndex(anIndex) == CurrentProfile)
            MakeCurrent(NoSlot, null);

        profilesDictionary.Remove(anIndex);
    }

    /// <summary>Makes a slot's profile the current one, and tells whether the slot has one.</summary>
    public static bool SelectProfileByIndex(int anIndex)
    {
        if (!profilesDictionary.TryGetValue(anIndex, out var profile))
            return false;
        // Selecting the current profile again succeeds without a refresh or a signal.
        if (profile != CurrentProfile)
            MakeCurrent(anIndex, profile);

        return true;
    }

    /// <summary>
    /// Both fields are set before the refresh and the signal, so code that runs in either already
    /// sees the new profile. Listeners must expect null, which is sent when the current profile is
    /// removed.
    /// </summary>
    private static void MakeCurrent(int slot, Profile? profile)
    {
        currentProfileIndex = slot;
        currentProfile = profile;
        profile?.Update();
        OnCurrentProfileChanged.Dispatch(profile);
    }
}
