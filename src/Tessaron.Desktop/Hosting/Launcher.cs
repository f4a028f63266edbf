using Tessaron.Desktop.Rendering;
using Tessaron.Desktop.Sound;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Game;
using Tessaron.Game.Core.Debugging;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Desktop.Hosting;

/// <summary>Puts the game together with its window and its sound, and plays it.</summary>
public static class Launcher
{
    private const string BuildSettingsFile = "Build/settings.xml";

    /// <summary>Gives the exit code. What stops the game from starting is told in one line.</summary>
    public static int Run(LaunchOptions options)
    {
        Log.Written += Print;
        ZRKDebug.Reported += PrintGameError;
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"{TessaronGame.Title}: {exception.Message}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        var runtime = new Runtime(Configure(options));
        if (!Scene.CanLoad(options.Scene))
            throw new StartupException($"There is no scene \"{options.Scene}\".");

        // A broken first scene would leave an empty window; its fault is logged with its file and line as it is read.
        if (!Scene.TryRead(options.Scene))
            throw new StartupException($"The scene \"{options.Scene}\" is broken.");

        using var window = GlWindow.Open(TessaronGame.Title, options.Size.Width, options.Size.Height);
        using var renderer = new FrameRenderer(window.Gl) { WaitsForMeshes = false };
        using var sound = SoundDevice.TryOpen();
        WindowIcon.Apply(window);
        Scene.Load(options.Scene);
        new GameLoop(runtime, window, renderer, sound).Run(signals);
    }

    private static RuntimeOptions Configure(LaunchOptions options)
    {
        try
        {
            var overrides = new MemorySource();
            if (options.BuildSettings is { } file)
                overrides.Add(BuildSettingsFile, File.ReadAllBytes(file.FullName));

            var game = TessaronGame.Options(options.Resources);
            return game with
            {
                Content = [overrides, .. game.Content],
                DataDirectory = Directory.CreateDirectory(options.DataDirectory).FullName,
                Seed = (ulong)Random.Shared.NextInt64(),
                ScreenSize = options.Size,
                IsDrawn = true,
                WallClock = TimeProvider.System,
                Host = new DesktopPlatform(),
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(exception.Message);
        }
    }

    // The rest of the game's own log is for "log.txt", and so is a first launch's lack of saves.
    private static void PrintGameError(ZRKDebug.ZRKLogType type, string text)
    {
        if (
            type >= ZRKDebug.ZRKLogType.Assert
            && !text.Contains(ProfileManager.DEFAULT_PROFILE_MSG, StringComparison.Ordinal)
        )
            Print(ZRKDebug.ConvertToLogType(type), text, "");
    }

    private static void Print(LogLevel level, string text, string trace) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {text}\n{trace}".TrimEnd());
}
