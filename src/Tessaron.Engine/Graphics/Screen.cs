namespace Tessaron.Engine.Graphics;

/// <summary>The picture's size in pixels. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.ScreenSize.Width;

    public static int Height => Runtime.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Whether anything draws this run.</summary>
    public static bool IsDrawn => Runtime.Current.Options.IsDrawn;
}
