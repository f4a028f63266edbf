using System.Reflection;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Platform;

namespace Tessaron.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where resources come from. The first source that has a file gives it.</summary>
    public IReadOnlyList<IContentSource> Content { get; init; } = [];

    /// <summary>The assemblies, besides the engine's, whose components templates may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The folder for saves, preferences and downloads.</summary>
    public string DataDirectory { get; init; } = "";

    public HostPlatform Host { get; init; } = new();

    /// <summary>How long a server may stay silent before a request to it fails.</summary>
    public TimeSpan NetworkPatience { get; init; } = TimeSpan.FromSeconds(15);

    public ulong Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>Whether anything draws the run. Without that, work that only the eye needs is skipped.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>The calendar time at which the run starts, when it has no <see cref="WallClock"/>.</summary>
    public DateTime StartTime { get; init; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The device's clock. Without one, the calendar moves with the frames.</summary>
    public TimeProvider? WallClock { get; init; }
}
