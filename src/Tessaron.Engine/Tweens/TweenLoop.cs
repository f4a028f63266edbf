namespace Tessaron.Engine.Tweens;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenLoop
{
    Once,

    /// <summary>Jumps to the start and runs again, for ever.</summary>
    Restart,

    /// <summary>Runs back and forth, for ever.</summary>
    Yoyo,

    /// <summary>Runs again from where it ended, for ever.</summary>
    Incremental,
}
