namespace Tessaron.Engine.Timing;

/// <summary>Something that a routine can wait for by yielding it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>Spans of time for routines to yield.</summary>
public static class Wait
{
    /// <summary>Waits for game time, so for at least a frame and for as long as the game is paused.</summary>
    public static IWaitable Seconds(float seconds) => new GameTime(Runtime.Current.Clock.FrameTime + seconds);

    private sealed class GameTime(double end) : IWaitable
    {
        public bool IsDone => Runtime.Current.Clock.FrameTime >= end;
    }
}
