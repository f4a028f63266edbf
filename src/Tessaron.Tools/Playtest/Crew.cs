using System.Diagnostics;

namespace Tessaron.Tools.Playtest;

/// <summary>Plays levels side by side. The game's managers are static, so each level takes a process of its own.</summary>
public static class Crew
{
    /// <summary>Added to this process's own arguments, it names the one level that a worker is to play.</summary>
    public const string ShareOption = "--share";

    /// <summary>Prints the levels' rows in their order, and gives the levels that fail.</summary>
    public static List<string> FindFailures(List<string> scenes, int jobs)
    {
        using var places = new SemaphoreSlim(jobs);
        var reports = scenes.ConvertAll(scene => Play(scene, places));

        List<string> failed = [];
        foreach (var (scene, report) in scenes.Zip(reports))
        {
            var (text, holds) = report.GetAwaiter().GetResult();
            Console.Write(text);
            if (!holds)
                failed.Add(scene);
        }

        return failed;
    }

    private static async Task<(string, bool)> Play(string scene, SemaphoreSlim places)
    {
        await places.WaitAsync();
        try
        {
            string[] arguments = [.. Environment.GetCommandLineArgs(), ShareOption, scene];
            using var worker = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
            )!;
            var text = await worker.StandardOutput.ReadToEndAsync();
            await worker.WaitForExitAsync();
            return (text, worker.ExitCode == 0);
        }
        finally
        {
            places.Release();
        }
    }
}
