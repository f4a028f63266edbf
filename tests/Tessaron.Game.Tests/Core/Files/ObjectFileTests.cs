/*
 * Checks that saves can be written, read back and survive damage. Streams are compared with those
 * of a separate formatter, the oracle, and objects are compared by serializing them again with
 * StoredClasses. Other tests read the older plain form, look at the copies kept of unreadable
 * files, and change single bytes to see that loading gives either nothing or objects that can
 * still be used. Veteran supplies the profile with progress that most of them save.
 */
using System.Security.Cryptography;

namespace Tessaron.Game.Tests.Core.Files;

public sealed class ObjectFileTests
{
    /// <summary>
    /// As hexadecimal text, 64 digits give the 32 bytes of an AES key and 32 digits give the 16
    /// bytes of an initialization vector.
    /// </summary>
    private static readonly string Key = new('1', 64);
    private static readonly string Vector = new('2', 32);

    /// <summary>
    /// The build settings carry the key and vector, and the test's own AES uses the same pair. Each
    /// object goes both ways: the game writes and the oracle reads, then the oracle writes and the
    /// game reads.
    /// </summary>
    [Fact]
    public void SavesAreTrueStreamsUnderTheBuildsKeyInBothDirections() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Build/settings.xml", $"<settings secretKey='{Key}' initializationVector='{Vector}' />")
            );
            using var aes = Aes.Create();
            (aes.Key, aes.IV) = (Convert.FromHexString(Key), Convert.FromHexString(Vector));
            var oracle = new GraphOracle(
                "Elder, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
                StoredClasses.Find
            );
            // Nothing in the test creates this folder, so the game's own code has to.
            var path = ZRKSerializer.GetDataPath("new folder/file.bin");

            object[] roots =
            [
                Veteran(),
                new Settings { language = "Français", hasMusic = false },
                new Monetization.Data
                {
                    bankGems = 9,
                    lastGemsChangeTime = 1,
                    lastGemsRestoringTime = 2,
                },
            ];
            foreach (var root in roots)
            {
                // The oracle's own stream of an object shows every stored field of it.
                var expected = oracle.Write(oracle.Read(oracle.Write(root)));
                var ours = StoredClasses.Write(root);

                Assert.True(ZRKSerializer.SerializeObjectToFile(root, path));
                // Writing the oracle's object again with StoredClasses turns the comparison into
                // one of bytes, so a lost or changed field shows up.
                Assert.Equal(ours, StoredClasses.Write(oracle.Read(aes.DecryptCbc(File.ReadAllBytes(path), aes.IV))));

                File.WriteAllBytes(path, aes.EncryptCbc(expected, aes.IV));
                Assert.Equal(ours, StoredClasses.Write(ZRKSerializer.DeserializeObjectFromFile(path)!));
            }
        });

    /// <summary>
    /// Reads a file written by SerializeObjectToFileOld, then saves over it in the current form.
    /// </summary>
    [Fact]
    public void AFileOfTheOlderPlainFormStillReads() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Expect("DeserializeObjectFromFileSystem.");
            var path = ZRKSerializer.GetDataPath("old.bin");
            ZRKSerializer.SerializeObjectToFileOld(Veteran(), path);

            var profile = ZRKSerializer.Load<Dictionary<int, Profile>>(path)![2];
            ZRKSerializer.SerializeObjectToFile(profile, path);

            Assert.Equal(
                (2, Vector2.Zero),
                (profile.TotalGainedExperiencePoints, profile.LastPassedLevelInfo.MapPosition)
            );
            Assert.True(profile.HasTowerUpgrade(TowerUpgradeTypes.MageTower, 1, 1));
            // The old file could be read, so overwriting it must not leave a copy marked as
            // unreadable.
            Assert.Empty(Directory.GetFiles(Device.DataDirectory, "*unreadable*"));
        });

    [Fact]
    public void AFileThatGaveNothingIsKeptAsideBeforeItIsOverwritten() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Expect("Exception");
            var path = ZRKSerializer.GetDataPath("file.bin");
            ZRKSerializer.SerializeObjectToFile(new Monetization.Data(), path);
            var foreign = File.ReadAllBytes(path);
            // Three files that cannot give Settings: a sound save of another class, the same save
            // with its last five bytes cut off, and an empty file.
            byte[][] damaged = [foreign, foreign[..^5], []];

            foreach (var bytes in damaged)
            {
                File.WriteAllBytes(path, bytes);
                Assert.Null(ZRKSerializer.Load<Settings>(path));
                ZRKSerializer.SerializeObjectToFile(new Settings(), path);
                // The second save replaces a good file, so it must not set another copy aside; the
                // final count of three files depends on this.
                ZRKSerializer.SerializeObjectToFile(new Settings(), path);
                Assert.NotNull(ZRKSerializer.Load<Settings>(path));
            }

            // Sorting by name brings the copies back in the order they were made, so each one is
            // compared with its own damaged input, byte for byte.
            Assert.Equal(
                damaged,
                Directory.GetFiles(Device.DataDirectory, "*unreadable*").Order().Select(File.ReadAllBytes)
            );
        });

    /// <summary>
    /// Replaces one byte in each of 1500 rounds and uses whatever profiles still load. The calls
    /// have no expected results; what matters is that none of them throws.
    /// </summary>
    [Fact]
    public void AMutatedSaveGivesNothingOrProfilesThatWork() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Expect("Exception");
            var path = ZRKSerializer.GetDataPath("profiles.bin");
            var plain = StoredClasses.Write(Veteran());
            ZRKSerializer.SerializeObjectToFile(Veteran(), path);
            var encrypted = File.ReadAllBytes(path);
            // A fixed seed repeats the same changes in each run, so a failure can be reproduced.
            var dice = new Dice(7);
            var survivors = 0;

            for (var round = 0; round < 1500; round++)
            {
                // Every fifth round, 300 in all, starts from the encrypted file and the rest from
                // the plain stream. The spread makes a copy, so changes do not pile up over the
                // rounds.
                byte[] bytes = [.. round % 5 == 0 ? encrypted : plain];
                // About half of the new values are drawn from the low range below 20 and the
                // others from all byte values.
                bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, dice.Chance(0.5f) ? 20 : 256);
                File.WriteAllBytes(path, bytes);
                // A failed load counts as no profiles, and OfType also drops null entries that a
                // changed byte may have left in the dictionary.
                foreach (
                    var profile in ZRKSerializer.Load<Dictionary<int, Profile>>(path)?.Values.OfType<Profile>() ?? []
                )
                {
                    profile.ReceiveExperience(profile.CurrentLevelInfo, 3);
                    profile.GetGameScore();
                    profile.CanUpgradeTower(TowerUpgradeTypes.MageTower, 2, 1);
                    profile.BlockGameAction(GameEventTypes.Wave, "Key");
                    StoredClasses.Write(profile);
                    survivors++;
                }
            }

            // Guards the test itself: some profiles must have loaded, or the calls above proved
            // nothing, and with one profile per save at least 100 rounds must have given none, or
            // the changes did no harm.
            Assert.InRange(survivors, 1, 1400);
        });

    /// <summary>
    /// Lets MainSettings and Monetization load their own damaged files, change a value and save.
    /// There is no null to check for here, since the owners have to carry on with something usable.
    /// </summary>
    [Fact]
    public void MutatedSettingsAndGemsGiveTheirOwnersSomethingThatWorks() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Expect("Exception");
            (string File, object Root, Action Use)[] saves =
            [
                (
                    MainSettings.SETTINGS_FILE_NAME,
                    new Settings { language = "Français", qualityLevel = 1 },
                    static () =>
                    {
                        MainSettings.Load();
                        MainSettings.Music = !MainSettings.Music;
                        MainSettings.Save();
                    }
                ),
                (
                    "data.bin",
                    new Monetization.Data
                    {
                        bankGems = 9,
                        lastGemsChangeTime = 1,
                        lastGemsRestoringTime = 2,
                    },
                    static () =>
                    {
                        Monetization.Load();
                        Monetization.AddGems(1);
                        Monetization.Save();
                    }
                ),
            ];
            var dice = new Dice(11);

            foreach (var (file, root, use) in saves)
            {
                var path = ZRKSerializer.GetDataPath(file);
                var plain = StoredClasses.Write(root);
                for (var round = 0; round < 300; round++)
                {
                    byte[] bytes = [.. plain];
                    bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, 256);
                    File.WriteAllBytes(path, bytes);
                    use();
                    // Whatever the load made of the damaged bytes, the file left by the save must
                    // be readable again.
                    Assert.NotNull(ZRKSerializer.DeserializeObjectFromFile(path));
                }
            }
        });

    /// <summary>
    /// Builds a profile with progress of several kinds and stores it under key 2. The level comes
    /// from RegionManager, so callers start a game first. Its 2 points of experience are what the
    /// test of the older form expects back.
    /// </summary>
    private static Dictionary<int, Profile> Veteran()
    {
        var profile = new Profile { Difficulty = DifficultyTypes.Normal };
        var level = RegionManager.GetLevelInfo("Swamp2");
        profile.ReceiveExperience(level, 2);
        profile.SetLastPassedLevel(level);
        profile.UnlockSkills(level);
        profile.UnlockMob((MobTypes)5);
        profile.UnlockTowerUpgrade(TowerUpgradeTypes.MageTower, 1, 1);
        profile.UnlockSkillUpgrade(SkillTypes.Mine, 1, 1);
        profile.BlockGameAction(GameEventTypes.Wave, "Hint");
        return new() { [2] = profile };
    }
}
