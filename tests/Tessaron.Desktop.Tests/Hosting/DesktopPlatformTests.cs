/*
 * Starts the engine several times on one data folder to check that the device id outlives a wipe
 * of the preferences, and that an id already kept in the preferences is adopted.
 */
using Tessaron.Desktop.Hosting;
using Tessaron.Engine.Platform;
using Tessaron.Engine.Storage;

namespace Tessaron.Desktop.Tests.Hosting;

public sealed class DesktopPlatformTests
{
    [Fact]
    public void TheDeviceIdOutlivesClearedPreferencesAndAnOlderKeptOneIsTakenOver()
    {
        using var folder = new TempFolder();
        string Id(Action? before = null)
        {
            using var run = new TestRuntime(options =>
                options with
                {
                    DataDirectory = folder.Path,
                    Host = new DesktopPlatform(),
                }
            );
            before?.Invoke();
            var id = Device.Id;
            // An id that comes back in the next run must have been kept outside the preferences.
            Preferences.DeleteAll();
            return id;
        }

        var first = Id();
        Assert.Equal(32, first.Length);
        Assert.Equal(first, Id());

        const string Older = "0123456789abcdef0123456789abcdef";
        // Without the file, the id set in the preferences is the one to take.
        File.Delete(Path.Combine(folder.Path, "device-id.txt"));
        Assert.Equal(Older, Id(() => Preferences.SetString("DeviceId", Older)));
        Assert.Equal(Older, Id());
    }
}
