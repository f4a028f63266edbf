/*
 * Makes two outputs from the package that each ".typeface" source names: the font and its licence.
 * Run hands ContentBuild the work as callbacks, so Fetch and Extract run only when an output is
 * missing or out of date. Fetch returns the kept archive or has Pack run npm for it, and Extract
 * copies one file out of that archive.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.RegularExpressions;
using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Content;

/// <summary>
/// Takes each typeface, with its licence, out of the npm package that its ".typeface" file names. A package is fetched
/// once and kept.
/// </summary>
public sealed partial class TypefaceStep : IContentStep
{
    private const string Licence = "LICENSE_FONT";

    [GeneratedRegex(@"^@(?<scope>[a-z][\w-]*)/(?<name>[\w-]+)@(?<version>[\d.]+) +(?<file>\S+)$")]
    private static partial Regex Form { get; }

    private static string Packages => Path.Combine(ContentFolders.Home, "artifacts", "packages");

    public IReadOnlyList<string> CodeFolders => ["src/Tessaron.Tools/Content"];

    public void Run(ContentBuild build)
    {
        foreach (var source in build.Sources("", ".typeface"))
        {
            if (
                source.ReadLines().ToList() is not [var (text, where)]
                || Form.Match(text) is not { Success: true } form
            )
                throw source.Fault(1, "Expected one line: \"@SCOPE/PACKAGE@VERSION FILE\".");
            build.Produce(
                source.Path + ".ttf",
                [source],
                () => Extract(Fetch(form, where), form.Groups["file"].Value, where)
            );
            build.Produce(source.Path + ".licence", [source], () => Extract(Fetch(form, where), Licence, where));
        }
    }

    private static string Fetch(Match form, SourceLine where)
    {
        // This must be the name that npm pack gives its file, since the move below looks for the
        // same name in the temporary folder.
        var archive = Path.Combine(Packages, form.Result("${scope}-${name}-${version}.tgz"));
        if (File.Exists(archive))
            return archive;

        // Fetched beside its place and then moved, so that an interrupted download is never taken for a package.
        var folder = Directory.CreateDirectory(Path.Combine(Packages, Path.GetRandomFileName())).FullName;
        try
        {
            Pack(form.Result("@${scope}/${name}@${version}"), folder, where);
            File.Move(Path.Combine(folder, Path.GetFileName(archive)), archive, overwrite: true);
            return archive;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Pack(string package, string folder, SourceLine where)
    {
        // On Windows npm is a command script, which has to be started through cmd.
        string[] command =
        [
            .. OperatingSystem.IsWindows() ? ["cmd", "/c"] : Array.Empty<string>(),
            "npm",
            "pack",
            "--loglevel=error",
            package,
        ];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
        };
        try
        {
            using var npm = Process.Start(start)!;
            // The output is thrown away, but it must be read before the wait: npm could block on a
            // full pipe and never exit.
            npm.StandardOutput.ReadToEnd();
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw where.Fault($"npm could not fetch {package}.");
        }
        catch (Win32Exception)
        {
            throw where.Fault("The first build fetches the fonts with npm, which is not installed.");
        }
    }

    private static byte[] Extract(string archive, string file, SourceLine where)
    {
        using var reader = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        while (reader.GetNextEntry() is { } entry)
        {
            // npm puts a package's files under "package/", so files/a.ttf is sought as
            // package/files/a.ttf. An entry without data, such as a folder, is passed over.
            if (entry.Name != "package/" + file || entry.DataStream is not { } data)
                continue;
            var bytes = new byte[entry.Length];
            data.ReadExactly(bytes);
            return bytes;
        }
        throw where.Fault($"The package has no file \"{file}\".");
    }
}
