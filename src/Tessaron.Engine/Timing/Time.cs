namespace Tessaron.Engine.Timing;

/// <summary>The clocks of the running game, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float StepLength = 0.02f;

    /// <summary>How fast game time runs; 0 stops it, and the fixed steps with it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>Game time since the launch; inside a fixed step, that step's.</summary>
    public static float Now => (float)(Clock.IsInStep ? Clock.StepTime : Clock.FrameTime);

    /// <summary>The game time that this frame covers; inside a fixed step, the step's length.</summary>
    public static float Delta => Clock.IsInStep ? StepLength : Clock.FrameDelta;

    /// <summary>Real time since the launch.</summary>
    public static float Real => (float)Clock.Real;

    public static float RealDelta => Clock.RealDelta;

    public static int Frame => Clock.Frame;

    public static long Step => Clock.Step;

    public static bool IsInStep => Clock.IsInStep;

    /// <summary>How far the frame is from the last step towards the next, from 0 to 1.</summary>
    public static float StepBlend => Clock.StepBlend;

    public static DateTime UtcNow =>
        Runtime.Current.Options.WallClock?.GetUtcNow().UtcDateTime
        ?? Runtime.Current.Options.StartTime.AddSeconds(Clock.Real);

    public static DateTime LocalNow =>
        Runtime.Current.Options.WallClock?.GetLocalNow().DateTime
        ?? DateTime.SpecifyKind(UtcNow, DateTimeKind.Unspecified);

    private static Clock Clock => Runtime.Current.Clock;
}
