using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.UI.Framework;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>Goes where a tour says, in the running game, and takes pictures there.</summary>
public sealed class Tourist(Gallery gallery, HeadlessGame game, string folder)
{
    // Long enough for a dialog to pop in.
    private const float SecondsToSettle = 0.6f;

    public HeadlessGame Game => game;

    public void GoToLevel(string scene)
    {
        GameManager.LoadLevel(RegionManager.GetLevelInfo(scene), showLoadingProgress: true);
        game.AwaitLevel();
    }

    public void GoToMap()
    {
        GameManager.LoadMainMenu(UIPanelType.UIMapPanel);
        game.RunUntil(() => !UIManager.IsShown(UIPanelType.UIFadingPanel));
    }

    /// <summary>Saves the screen as it is after some seconds.</summary>
    public void Snap(string name, float after = SecondsToSettle)
    {
        game.Runtime.Input.Leave();
        game.Seconds(after);
        using var picture = gallery.Capture();
        gallery.Save($"{folder}/{name}", picture);
    }
}
