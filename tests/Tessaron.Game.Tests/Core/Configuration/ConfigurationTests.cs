/*
 * Tests how build settings, constants, the version label and the player's settings are read, and
 * what happens when a file is faulty or cannot be written. The files are given to the game as
 * content under the paths it reads, except for the player's settings, which go through the data
 * folder. MainSettings keeps its values and a changed mark in static state, so the steps of that
 * test build on each other.
 */
namespace Tessaron.Game.Tests.Core.Configuration;

public sealed class ConfigurationTests
{
    /// <summary>
    /// Without hasCalvenorBundleUrl the first address is used, though the other is given too. With
    /// it the second is used, followed by "test" or, when isTest is false, by the version. The
    /// second case does not set isTest, so it also shows that the default is true.
    /// </summary>
    [Theory]
    [InlineData("oTarvaBundleUrl='a' calvenorBundleUrl='b'", "a/bundles.xml")]
    [InlineData("calvenorBundleUrl='b' hasCalvenorBundleUrl='true'", "b/test/bundles.xml")]
    [InlineData("calvenorBundleUrl='b' hasCalvenorBundleUrl='true' isTest='false'", "b/1.1.2/bundles.xml")]
    public void TheListingsAddressFollowsTheSwitches(string attributes, string expected)
    {
        var settings = BuildSettings.Read(
            new AssetFile(new MemorySource().Add("s.xml", $"<settings {attributes} />"), "s.xml")
        );
        var copy = new BuildSettings();
        Assert.False(copy.IsEqual(settings));
        copy.Copy(settings);

        // The address is asked of the copy, so Copy must have carried over all that it is built
        // from.
        Assert.Equal(expected, copy.BundleUrl);
        Assert.True(copy.IsEqual(settings));
    }

    [Fact]
    public void BrokenBuildSettingsGiveTheDefaults() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Build/settings.xml", "<settings revision='1' secretKey='12' />"));
            game.Expect("Got error while loading BuildSettings: Build/settings.xml:1: secretKey");

            // The revision in the file is valid but is dropped along with the bad key: the version
            // ends in the default 5908 and not in 1.
            Assert.Equal(("1.1.2.5908", true), (Build.BuildFullVersion, Build.TestBuild));
        });

    [Fact]
    public void ConstantsAndTheVersionLabelComeFromTheirFiles() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                (
                    "Properties/constants.xml",
                    "<p><constants><currencySymbol symbol='?' /><currencySymbol iso='USD' symbol='$' /></constants>"
                        + "<nextWaveDelay value='7.5' /></p>"
                ),
                ("Build/AdConfig.txt", "PaidVersion=true\r\nVersion=2.0\r\nVersion=3=4\r\n")
            );
            TDConfigManager.instance.Init();

            // The file has no acceleration ratio, so the default of 2 stands. The delay is 0
            // because the local value wins until it is made negative, and then the 7.5 from the
            // file counts.
            Assert.Equal((2, 0), (ConstantManager.accelerationRatio, ConstantManager.GetNextWaveDelay()));
            ConstantManager.LocalNextWaveDelay = -1;
            Assert.Equal(7.5f, ConstantManager.GetNextWaveDelay());
            // The first symbol in the file has no iso code and must not disturb the second.
            Assert.Equal("4.99  $", ConstantManager.SetPriceSymbol("4.99 USD"));
            // The line with two equals signs is passed over, so 2.0 stays, and the paid version
            // adds the P.
            Assert.Equal("2.0P", TDConfigManager.instance.Version);
        });

    [Fact]
    public void SettingsAreWrittenOnlyWhenChangedAndStayChangedAfterAFailedWrite() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Expect("settings.bin.new");
            var path = ZRKSerializer.GetDataPath(MainSettings.SETTINGS_FILE_NAME);
            // The start already notes the state of the bundle cache, so the file is brought up to date first.
            MainSettings.Save();
            // With the file gone, its return would show that something was written. Music is
            // already on, so setting it to true is no change and Save writes nothing.
            File.Delete(path);
            MainSettings.Music = true;
            MainSettings.Save();
            Assert.False(File.Exists(path));

            MainSettings.Music = false;
            // A folder with the name of the temporary file keeps that file from being created. The
            // failed save must leave the changed mark set, or the next Save would skip the write
            // and the choice would be lost.
            var obstacle = Directory.CreateDirectory(path + ".new");
            MainSettings.Save();
            Assert.True(MainSettings.IsChanged);

            obstacle.Delete();
            MainSettings.Save();
            Assert.False(MainSettings.IsChanged);
            Assert.False(ZRKSerializer.Load<Settings>(path)!.hasMusic);

            ZRKSerializer.SerializeObjectToFile(new Settings { qualityLevel = 99 }, path);
            MainSettings.Load();
            // The level 99 is brought down to the highest one there is, and that correction counts
            // as a change still to be saved.
            Assert.Equal((Quality.LevelCount - 1, true), (MainSettings.QualityLevel, MainSettings.IsChanged));
        });
}
