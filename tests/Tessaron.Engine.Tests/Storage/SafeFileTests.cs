/*
 * Checks that replacing a file leaves either the old or the new content whole, whichever step
 * fails. SafeFile.Write runs against a disk that behaves normally until a named step, then records
 * what the watched file holds and throws. The test compares that record with the file as it stands
 * once the exception has come through.
 */
using Tessaron.Engine.Storage;

namespace Tessaron.Engine.Tests.Storage;

public sealed class SafeFileTests
{
    [Theory]
    [InlineData(nameof(Disk.Create), "old")]
    [InlineData(nameof(Disk.Write), "old")]
    [InlineData(nameof(Disk.Flush), "old")]
    [InlineData(nameof(Disk.Replace), "old")]
    [InlineData("after", "new")]
    public void AFailureAtAnyStepLeavesAWholeFile(string step, string expected)
    {
        using var folder = new TempFolder();
        var path = folder.Write("save.bin", "old");
        var disk = new FailingDisk(step, path);

        Assert.Throws<IOException>(() => SafeFile.Write(path, "new"u8, disk));

        Assert.Equal(expected, disk.WhatACrashWouldLeave);
        Assert.Equal(expected, File.ReadAllText(path));
        // The folder must hold just the target, so a temporary file has to be gone after a failure
        // too.
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    private sealed class FailingDisk(string failingStep, string watched) : Disk
    {
        private bool isFlushed;

        public string? WhatACrashWouldLeave { get; private set; }

        public override FileStream Create(string path)
        {
            FailAt(nameof(Create));
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            // One byte goes out before the failure, so a write made straight into the target would
            // show up as a torn file. The slice needs at least one byte.
            base.Write(file, bytes[..1]);
            FailAt(nameof(Write));
            base.Write(file, bytes[1..]);
        }

        public override void Flush(FileStream file)
        {
            FailAt(nameof(Flush));
            base.Flush(file);
            isFlushed = true;
        }

        public override void Replace(string source, string destination)
        {
            // Replacing before the flush could put a name on content that is not yet on the disk.
            Assert.True(isFlushed);
            FailAt(nameof(Replace));
            base.Replace(source, destination);
            // No method is called "after", so this fails once the replacement is done, and the new
            // content is expected.
            FailAt("after");
        }

        private void FailAt(string step)
        {
            if (step != failingStep)
                return;

            // Read before the throw, because cleaning up afterwards could hide a damaged file.
            WhatACrashWouldLeave = File.ReadAllText(watched);
            throw new IOException("The disk is full.");
        }
    }
}
