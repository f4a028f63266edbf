namespace Tessaron.Engine.Graphics;

/// <summary>
/// Lets whatever draws put a new level's scenery on the graphics card at once, while the loading screen still hides
/// the pause, rather than on the first frames that show it. The copies that only the card needs then go before the
/// collection that follows, not in the middle of the battle.
/// </summary>
public static class SceneryUpload
{
    /// <summary>What the renderer does then; nothing where nothing draws.</summary>
    public static event Action? Requested;

    public static void Request() => Requested?.Invoke();
}
