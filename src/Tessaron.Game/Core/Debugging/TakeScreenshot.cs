namespace Tessaron.Game.Core.Debugging;

/// <summary>Saves the screen into the data folder, under the next free number, when a key goes down.</summary>
public sealed class TakeScreenshot : Component
{
    public Key screenKey = Key.F9;

    private static int screenshotCount;

    public static void Take()
    {
        string path;
        do
        {
            path = ZRKSerializer.GetDataPath($"screenshot{++screenshotCount}.png");
        } while (File.Exists(path));

        Device.Host.CaptureScreen(path);
    }

    protected override void OnFrame()
    {
        if (Touches.PressedKey == screenKey)
            Take();
    }
}
