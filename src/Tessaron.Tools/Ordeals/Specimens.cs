/*
 * Supplies the samples that Mutations damages, each paired with a delegate that takes the bytes in
 * and returns whether the game accepted them. A refusal must come back as false, because Mutations
 * counts an exception that escapes as a fault. Saves are written to disk and loaded from there;
 * the listing text, the bundle and the level are taken in from memory. After loading, the Exercise
 * and Rewrite helpers use the result, so that damage which loads quietly still gets a chance to
 * show.
 */
using System.Text;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Network;
using Tessaron.Engine.Scenes;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Upgrades;
using Tessaron.Game.Core.Bundles;
using Tessaron.Game.Core.Configuration;
using Tessaron.Game.Core.Events;
using Tessaron.Game.Core.Files;
using Tessaron.Game.Player.Gems;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Ordeals;

/// <summary>The inputs that come from outside, each a sound sample and the way the game takes it in.</summary>
public static class Specimens
{
    /// <summary>The key that the run's build settings give, so that damaged streams can be stored as the game stores them.</summary>
    public const string Key = "0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF";
    public const string Vector = "FEDCBA9876543210FEDCBA9876543210";

    /// <summary>
    /// Mutations lays this over the content as Build/settings.xml before the game starts, so that
    /// the game reads with the key Encrypt writes with.
    /// </summary>
    public static string BuildSettings => $"<settings secretKey='{Key}' initializationVector='{Vector}' />";

    /// <summary>
    /// Names must differ, since Mutations filters and counts by them. Call this only once the game
    /// is set up: the save paths are resolved here and kept.
    /// </summary>
    public static List<Specimen> All(IReadOnlyList<IContentSource> content) =>
        [
            Save("profiles.bin", Veteran(), loaded => Exercise(ZRKSerializer.Load<Dictionary<int, Profile>>(loaded))),
            Save(
                "settings.bin",
                new Settings { language = "Deutsch", hasMusic = false },
                loaded => Rewrite(ZRKSerializer.Load<Settings>(loaded))
            ),
            Save(
                "data.bin",
                new Monetization.Data
                {
                    bankGems = 40,
                    gems = 3,
                    lastGemsChangeTime = 9,
                },
                loaded => Rewrite(ZRKSerializer.Load<Monetization.Data>(loaded))
            ),
            Save(
                $"{Build.BundleVersion}/{BundleListing.PROPS_FILE_ON_DISK}",
                Listing(),
                _ => Exercise(BundleListing.LoadFromDisk())
            ),
            new(
                "bundles.xml",
                Encoding.UTF8.GetBytes(ListingText),
                bytes =>
                {
                    var listing = new BundleListing();
                    listing.SyncWithXml(Encoding.UTF8.GetString(bytes));
                    // A text that parses but leaves no bundle counts as refused.
                    return Exercise(listing) && listing.GetBundles().Length > 0;
                }
            ),
            new(
                "bundle",
                Bundle.Pack(Sample(content)),
                bytes =>
                {
                    try
                    {
                        // The checksum is taken from the damaged bytes, so it matches and the
                        // damage gets past that check to the unpacking itself.
                        var files = Bundle.Unpack(bytes, Bundle.Crc(bytes));
                        foreach (var name in files.Files)
                            files.Read(name);
                        return true;
                    }
                    catch (InvalidDataException)
                    {
                        // This exception is the bundle's way to refuse; any other type escapes and
                        // is counted as a fault.
                        return false;
                    }
                }
            ),
            new(
                "level",
                Read(content, "Levels/Forest1.bytes"),
                bytes =>
                {
                    var level = new SceneObject("Mutated").Add(new Location { locationDataArray = bytes });
                    // Destroyed at once, or the many mutations would pile up objects in the scene;
                    // the waypoints are still read from the component afterwards.
                    level.Owner.DestroyNow();
                    return level.waypointList.Count > 0;
                }
            ),
        ];

    private static string ListingText =>
        "<bundles><listing version='3'>"
        + "<p target='Android'><b name='Forest' url='https://example.com/forest.zip' version='2' size='4096' crc='77'/>"
        + "<b name='Swamp' url='https://example.com/swamp.zip' version='1' size='100' crc='5'/></p>"
        + "<p target='Windows'><b name='Forest' url='https://example.com/w.zip' version='1' size='1' crc='1'/></p>"
        + "</listing></bundles>";

    // A save is damaged in its plain stream, then stored under the key as the game would, or damaged as it lies stored.
    private static Specimen Save(string name, object root, Func<string, bool> load)
    {
        var path = ZRKSerializer.GetDataPath(name);
        return new(
            name,
            StoredClasses.Write(root),
            bytes =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // The length picks the form: 1,004 bytes are stored as they are, 1,003 are
                // encrypted first. Damage that keeps the length, such as a flipped bit, keeps the
                // form of the sound sample too.
                File.WriteAllBytes(path, bytes.Length % 4 == 0 ? bytes : Encrypt(bytes));
                return load(path);
            }
        );
    }

    /// <summary>
    /// CBC with the default padding fills up the last block, so 1,003 bytes become 1,008.
    /// </summary>
    private static byte[] Encrypt(byte[] bytes)
    {
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = Convert.FromHexString(Key);
        return aes.EncryptCbc(bytes, Convert.FromHexString(Vector));
    }

    /// <summary>
    /// Writing the object back walks through what was loaded; the bytes are dropped, as only an
    /// exception matters.
    /// </summary>
    private static bool Rewrite(object? loaded)
    {
        if (loaded is not null)
            StoredClasses.Write(loaded);
        return loaded is not null;
    }

    /// <summary>
    /// The calls are made for the exceptions they may raise, and their results are ignored. An
    /// empty dictionary, or one with null entries, still counts as accepted; only a null dictionary
    /// is a refusal.
    /// </summary>
    private static bool Exercise(Dictionary<int, Profile>? profiles)
    {
        foreach (var profile in profiles?.Values ?? Enumerable.Empty<Profile>())
        {
            if (profile is null)
                continue;
            profile.Update();
            profile.ReceiveExperience(profile.CurrentLevelInfo, 3);
            profile.GetGameScore();
            profile.CanUpgradeTower(TowerUpgradeTypes.MageTower, 2, 1);
            profile.BlockGameAction(GameEventTypes.Wave, "Key");
            StoredClasses.Write(profile);
        }
        return profiles is not null;
    }

    private static bool Exercise(BundleListing? listing)
    {
        if (listing is null)
            return false;
        // The discarded tuple is there to run the getters and the lookup on each entry.
        foreach (var entry in listing.GetBundles())
            _ = (entry.IsCached, entry.SizeMB, listing.HasBundle(entry.name));
        StoredClasses.Write(listing);
        return true;
    }

    private static BundleListing Listing()
    {
        var listing = new BundleListing();
        listing.SyncWithXml(ListingText);
        return listing;
    }

    /// <summary>
    /// One profile with progress of several kinds and one fresh give the stream both filled and
    /// default fields to damage; the keys leave a gap at 1.
    /// </summary>
    private static Dictionary<int, Profile> Veteran()
    {
        var profile = new Profile { Difficulty = DifficultyTypes.Normal };
        var level = RegionManager.GetLevelInfo("Swamp2");
        profile.ReceiveExperience(level, 2);
        profile.SetLastPassedLevel(level);
        profile.UnlockSkills(level);
        profile.UnlockTowerUpgrade(TowerUpgradeTypes.MageTower, 1, 1);
        profile.UnlockSkillUpgrade(SkillTypes.Mine, 1, 1);
        profile.BlockGameAction(GameEventTypes.Wave, "Hint");
        return new() { [0] = profile, [2] = new Profile() };
    }

    private static MemorySource Sample(IReadOnlyList<IContentSource> content)
    {
        var files = new MemorySource();
        foreach (var name in new[] { "Properties/towers.xml", "Levels/Forest1.bytes", "Localization/english/Hud.xml" })
            files.Add(name, Read(content, name));
        return files;
    }

    /// <summary>
    /// The first source that has the name wins, so the order of the list decides.
    /// </summary>
    private static byte[] Read(IReadOnlyList<IContentSource> content, string name)
    {
        foreach (var source in content)
        {
            if (source.Contains(name))
                return source.Read(name);
        }
        throw new FileNotFoundException($"The content has no \"{name}\".");
    }
}

/// <summary>
/// An input of the game: a sound sample of it, and the way it is taken in, which tells whether the game accepted it. Only
/// a fault of the game escapes.
/// </summary>
public sealed record Specimen(string Name, byte[] Original, Func<byte[], bool> TakeIn);
