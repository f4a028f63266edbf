using System.Diagnostics;
using SkiaSharp;

namespace Tessaron.Desktop.Tests.Driving;

/// <summary>The game's window on a display of its own, in the top left corner, handled as a player would.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly TimeSpan TimeBetweenClicks = TimeSpan.FromSeconds(2);

    private readonly VirtualDisplay display = new();
    private string id = "";

    public GameWindow(params string[] arguments)
    {
        Game = new GameProcess(display, arguments);
        try
        {
            Game.WaitUntil("the window opens", () => (id = display.Do("search --onlyvisible --name ^Tessaron$")) != "");
            display.Do($"windowmove {id} 0 0");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameProcess Game { get; }

    /// <summary>Presses and releases with no time between, as a tap on a trackpad does.</summary>
    public void Click(int x, int y) => display.Do($"mousemove {x} {y} mousedown 1 mouseup 1");

    /// <summary>Clicks, and again every few seconds, until the screen shows what the click is meant to bring.</summary>
    public void ClickUntil((int X, int Y) point, string what, Func<SKBitmap, bool> isShown)
    {
        Stopwatch? sinceClick = null;
        WaitToSee(
            what,
            screen =>
            {
                if (isShown(screen))
                    return true;
                if (sinceClick is null || sinceClick.Elapsed > TimeBetweenClicks)
                {
                    Click(point.X, point.Y);
                    sinceClick = Stopwatch.StartNew();
                }
                return false;
            }
        );
    }

    public void Press(string key) => display.Do($"windowfocus {id} key {key}");

    public void Resize(int width, int height) => display.Do($"windowsize {id} {width} {height}");

    public SKBitmap Capture() => display.Capture();

    public void WaitToSee(string what, Func<SKBitmap, bool> isShown) =>
        Game.WaitUntil(
            what,
            () =>
            {
                using var screen = display.Capture();
                return isShown(screen);
            }
        );

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
    }
}
