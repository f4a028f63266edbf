using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Widgets;
using Tessaron.Game;
using Tessaron.Game.Core.Flow;

namespace Tessaron.Tools.Checks;

/// <summary>
/// Checks the assets that the engine, the window and the game's flow ask for by a fixed name, each of which would
/// otherwise be quietly replaced by an empty one: the window's icon, the main font, atlas, palette and theme, and the
/// scenes that the game goes through.
/// </summary>
public sealed class FixedAssetCheck : IContentCheck
{
    private static readonly (string Path, Func<string, bool> Exists)[] Assets =
    [
        ("Icon", Resources.Has<Texture>),
        ("UI/Templates/Fonts/Main", Resources.Has<Font>),
        ("UI/Templates/Atlases/Main", Resources.Has<Atlas>),
        ("UI/Theme", Resources.Has<Outline>),
        ("UI/Shared", Resources.Has<Picture>),
        ("Models/Default", Resources.Has<Palette>),
    ];

    private static readonly string[] Scenes =
    [
        TessaronGame.FirstScene,
        GameManager.LOADING_SCENE_NAME,
        GameManager.MAIN_MENU_SCENE_NAME,
    ];

    public IEnumerable<ContentException> FindFaults()
    {
        foreach (var (path, exists) in Assets.Where(asset => !asset.Exists(asset.Path)))
            yield return new(path, 1, $"There is no {path}.");
        foreach (var scene in Scenes.Where(scene => !Engine.Scenes.Scene.CanLoad(scene)))
            yield return new($"Scenes/{scene}.scene", 1, $"There is no scene \"{scene}\".");
    }
}
