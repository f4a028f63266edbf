namespace Tessaron.Engine.Graphics;

/// <summary>Asks for the next frame to be saved as a PNG file. With nothing drawing, no file is written.</summary>
public sealed class ScreenCapture : RuntimeService
{
    private readonly Queue<string> paths = [];

    /// <summary>Requests a capture; a relative path counts from the data directory.</summary>
    public static void Save(string path)
    {
        if (Screen.IsDrawn)
            Runtime.Service<ScreenCapture>().paths.Enqueue(Path.Combine(Runtime.Current.Options.DataDirectory, path));
    }

    /// <summary>The next path that waits for a picture; for whatever draws the frames.</summary>
    public static string? TakeRequest() =>
        Runtime.Service<ScreenCapture>().paths.TryDequeue(out var path) ? path : null;
}
