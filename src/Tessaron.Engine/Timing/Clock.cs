namespace Tessaron.Engine.Timing;

/// <summary>Turns the host's frame lengths into game time and fixed steps.</summary>
internal sealed class Clock
{
    // After a stall the game runs slow for a moment, rather than spending the next frame on catching up.
    private const float LongestFrame = 0.25f;

    public float Scale { get; set; } = 1;

    public double Real { get; private set; }

    public float RealDelta { get; private set; }

    public double FrameTime { get; private set; }

    public float FrameDelta { get; private set; }

    public int Frame { get; private set; }

    public long Step { get; private set; }

    public bool IsInStep { get; private set; }

    public double StepTime => Step * (double)Time.StepLength;

    /// <summary>How far the frame is from the last step towards the next, from 0 to 1.</summary>
    public float StepBlend => (float)Math.Clamp((FrameTime - StepTime) / Time.StepLength, 0, 1);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        Real += realSeconds;
        RealDelta = realSeconds;
        FrameDelta = Math.Min(realSeconds, LongestFrame) * Scale;
        FrameTime += FrameDelta;
    }

    public bool TryBeginStep()
    {
        const double Rounding = 1e-7;
        if (Scale <= 0 || FrameTime - StepTime < Time.StepLength - Rounding)
            return false;

        Step++;
        IsInStep = true;
        return true;
    }

    public void EndStep() => IsInStep = false;
}
