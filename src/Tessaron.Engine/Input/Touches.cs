namespace Tessaron.Engine.Input;

/// <summary>What the player does during this frame.</summary>
public static class Touches
{
    /// <summary>The touches in the order in which they began, those that end in this frame included.</summary>
    public static ReadOnlySpan<Touch> All => Queue.Touches;

    public static int Count => All.Length;

    /// <summary>Where the mouse or the last finger is; none before the first move and outside the window.</summary>
    public static Vector2? Pointer => Queue.Pointer;

    /// <summary>The notches that the wheel turned, positive away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static bool IsBackPressed => Queue.IsBackPressed;

    public static Key? PressedKey => Queue.PressedKey;

    private static InputQueue Queue => Runtime.Current.Input;
}
