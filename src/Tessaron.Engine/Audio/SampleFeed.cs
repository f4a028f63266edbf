namespace Tessaron.Engine.Audio;

/// <summary>The frames that a voice plays, left and right: all of a clip in memory, or a long one read as it plays.</summary>
internal abstract class SampleFeed
{
    public abstract int FrameCount { get; }

    public abstract Vector2 Frame(int index);

    /// <summary>Lets go of what the frames are read from.</summary>
    public virtual void Close() { }
}
