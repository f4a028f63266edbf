using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Game;
using Tessaron.Game.Core.Flow;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Galleries;

/// <summary>Every scene, as the screen shows it after it has run for a while, and a chart of each level.</summary>
public sealed class SceneSubject : ISubject
{
    private const string Folder = "Scenes/";

    // These show nothing by themselves, and set off the game's flow.
    private static readonly string[] FlowScenes =
    [
        TessaronGame.FirstScene,
        GameManager.MAIN_MENU_SCENE_NAME,
        GameManager.LOADING_SCENE_NAME,
    ];

    public void Exhibit(Gallery gallery)
    {
        foreach (var file in Resources.List<SceneAsset>(Folder).Where(file => gallery.Wants(file.Path)))
        {
            if (Resources.Load<Outline>(file).IsAbstract || FlowScenes.Contains(file.Name))
                continue;

            // The tutorial's dialogs would hide the level.
            HeadlessGame.BlockActions();

            // A load in the background waits for whatever the scene builds on other threads.
            var load = Scene.LoadInBackground(file.Path[Folder.Length..]);
            while (load is { IsDone: false })
            {
                gallery.Runtime.Advance(0);
                Thread.Sleep(1);
            }

            gallery.Run(gallery.Seconds);
            using var picture = gallery.Capture();
            gallery.Save(file.Path, picture);
            using var chart = LevelChart.Draw(file.Name, picture);
            if (chart is not null)
                gallery.Save($"Charts/{file.Name}", chart.Bitmap);
        }
    }
}
