/*
 * Checks two services of the device: which addresses reach the host platform to be opened, and
 * whether preferences survive from one run to the next. Browser stands in as the host and only
 * notes that it was asked. The preference test starts several runtimes in turn over one temporary
 * folder.
 */
using Tessaron.Engine.Platform;
using Tessaron.Engine.Storage;

namespace Tessaron.Engine.Tests.Platform;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("mailto:keeper@example.org", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebMailAndStoreAddressesAreOpened(string url, bool isOpened)
    {
        var host = new Browser();
        using var run = new TestRuntime(options => options with { Host = host });

        Device.OpenUrl(url);

        Assert.Equal(isOpened, host.HasOpened);
    }

    [Fact]
    public void PreferencesOutliveTheRunAndADamagedFileGivesNone()
    {
        using var folder = new TempFolder();
        TestRuntime Launch() => new(options => options with { DataDirectory = folder.Path });

        // The first runtime is disposed before the next one starts, so the values read there come
        // from the folder.
        using (Launch())
        {
            Preferences.SetInt("launches", -3);
            Preferences.SetString("motto", "\"Hold\"\nthe gate");
        }
        using (Launch())
            Assert.Equal((-3, "\"Hold\"\nthe gate"), (Preferences.GetInt("launches"), Preferences.GetString("motto")));

        // The text breaks off after a key, so it cannot be parsed, and the caller's default of 7
        // must come back.
        File.WriteAllText(Assert.Single(Directory.GetFiles(folder.Path)), "{\"launches\":");
        using var damaged = Launch();
        Assert.Equal(7, Preferences.GetInt("launches", 7));
        damaged.Errors.Clear();
    }

    private sealed class Browser : HostPlatform
    {
        public bool HasOpened { get; private set; }

        public override void Open(Uri address) => HasOpened = true;
    }
}
