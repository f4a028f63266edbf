/*
 * Adds up the rate of each frame until the interval runs out, then shows the mean and starts
 * afresh. Without a label, OnStart disables the component.
 */
namespace Tessaron.Game.Core.Debugging;

/// <summary>Shows the mean frame rate of each short interval, in the colours of a traffic light.</summary>
public sealed class UIFrameRate : Component
{
    public Label? label;
    public float updateInterval = 0.25f;
    public Color slowColor = new(1, 0, 0);
    public Color middlingColor = new(1, 1, 0);
    public Color smoothColor = new(0, 1, 0);

    private float accum;
    private int frames;
    private float timeleft;

    protected override void OnStart()
    {
        timeleft = updateInterval;
        if (label is not null)
            return;

        Log.Info("UIFrameRate needs a label.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // A frame without elapsed time would make the division below infinite.
        if (Time.RealDelta <= 0)
            return;

        timeleft -= Time.RealDelta;
        accum += 1 / Time.RealDelta;
        frames++;
        // The second test closes the interval at once if updateInterval has been lowered below the
        // time left.
        if (timeleft > 0 && timeleft <= updateInterval)
            return;

        // A mean of rates, not frames over time: frames of 0.01 s and 0.1 s give (100 + 10) / 2 =
        // 55.
        var rate = accum / frames;
        label?.Text = FormattableString.Invariant($"{rate:F2} FPS");
        label?.Color = rate switch
        {
            < 10 => slowColor,
            < 30 => middlingColor,
            _ => smoothColor,
        };
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
