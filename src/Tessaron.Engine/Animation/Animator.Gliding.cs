using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Animation;

// A crowd's figures mostly run one loop at a steady weight, and then a frame changes nothing but the clocks of their
// clips. Such an animator glides: the frame hooks pass it by without reading it, and a clock is worked out from the
// game time gone by whenever it is read, until anything about the clips changes.
public sealed partial class Animator
{
    private bool isGliding;
    private double glideStart;
    private float ambientTime;

    /// <summary>The clock of the model's ambient clip, which stops while the animator's clips are held.</summary>
    internal float AmbientTime => isGliding && !IsHeld ? ambientTime + GlidedSeconds : ambientTime;

    internal bool IsGliding => isGliding;

    private bool IsHeld => stateCount > 0 && heldCount == stateCount;

    private float GlidedSeconds => (float)(Runtime.Current.Clock.FrameTime - glideStart);

    /// <summary>Where a looping clip's clock stands, from where it stood when the glide began.</summary>
    internal float GlidedTime(float time, float speed, float length)
    {
        var glided = time + GlidedSeconds * speed;
        return glided - MathF.Floor(glided / length) * length;
    }

    /// <summary>Ends a glide, setting the clocks where they stand, before anything about the clips changes.</summary>
    internal void Land()
    {
        if (!isGliding)
            return;
        ambientTime = AmbientTime;
        foreach (var state in Awake)
            state.Land();
        isGliding = false;
        Runtime.Current.World.SetResting(this, Hook.Frame, false);
    }

    private void TryToGlide()
    {
        if (queued.State is not null)
            return;
        foreach (var state in Awake)
        {
            if (!state.CanGlide)
                return;
        }
        (isGliding, glideStart) = (true, Runtime.Current.Clock.FrameTime);
        Runtime.Current.World.SetResting(this, Hook.Frame, true);
    }
}
