using System.Xml.Linq;

namespace Tessaron.Game.Tests.Online;

/// <summary>What tests of the online services and their screens do to a game.</summary>
internal static class OnlineGame
{
    /// <summary>The shipped build settings, with some changed.</summary>
    public static (string, string) Settings(params IEnumerable<(string Name, object Value)> changes)
    {
        var settings = XElement.Load(Path.Combine(ContentFolders.Resources, Build.SettingsPath + ".xml"));
        foreach (var (name, value) in changes)
            settings.SetAttributeValue(name, value);
        return (Build.SettingsPath + ".xml", settings.ToString());
    }

    /// <summary>A run with the interface and nothing on it.</summary>
    public static HeadlessGame Start(HostPlatform? host = null, params IEnumerable<(string, string)> files)
    {
        var game = new HeadlessGame(TestGame.Options(files) with { Host = host ?? new() });
        Assert.NotNull(UIManager.Instance);
        return game;
    }

    public static T Add<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    /// <summary>Runs frames until something holds that depends on a server, which answers by the real clock.</summary>
    public static void Await(this HeadlessGame game, Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 20_000, $"Waited in vain, after: {string.Join('\n', game.Messages.TakeLast(5))}");
            game.Frames();
            Thread.Sleep(1);
        }
    }

    /// <summary>Lets a dialog finish its entrance, and taps one of its buttons.</summary>
    public static void Answer(this HeadlessGame game, UIBasePanel? dialog, string button)
    {
        Assert.True(dialog?.IsShown);
        game.Seconds(0.5f);
        game.Tap(dialog!, button);
    }
}
