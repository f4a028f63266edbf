namespace Tessaron.Engine.Graphics;

/// <summary>Tells the renderer when its kept picture of everything that stands still is out of date.</summary>
public static class StaticScenery
{
    public static int Version { get; private set; }

    public static void MarkChanged() => Version++;
}
