using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessaron.Game.Tests.Core.Files;

/// <summary>
/// Makes a folder read-only while it lives: by its mode and, for a user whom no mode stops, by making it immutable.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        Directory.CreateDirectory(path);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Environment.IsPrivilegedProcess)
            Attributes("+i");
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Attributes("-i");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private void Attributes(string change)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();

        // A container may deny even root the immutable flag; such a machine cannot hold the folder shut.
        if (change == "+i" && chattr.ExitCode != 0)
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Assert.Skip($"chattr {change} failed on {path}, so root could still write there.");
        }
        Assert.True(chattr.ExitCode == 0, $"chattr {change} failed on {path}.");
    }
}
