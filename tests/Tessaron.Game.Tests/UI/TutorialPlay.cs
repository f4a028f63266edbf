namespace Tessaron.Game.Tests.UI;

/// <summary>What a player sees of the tutorial.</summary>
internal static class TutorialPlay
{
    /// <summary>The keys of the records whose windows are on the screen, once they have stopped sliding.</summary>
    public static string Lesson(this HeadlessGame game)
    {
        game.Seconds(0.6f);
        return string.Join(" ", Windows().Select(window => window.TutorialAction!.uniqueKey));
    }

    /// <summary>The names of the objects that an arrow hangs on.</summary>
    public static IEnumerable<string> PointedAt() =>
        Scene.FindAll<UITutorialPointer>().Where(it => it.GetActive()).Select(it => it.Transform.Parent!.Owner.Name);

    public static int Markers() => Scene.FindAll<TowerPointer>().Count(marker => marker.GetActive());

    public static void AwaitLesson(this HeadlessGame game, string key, float limit = 60) =>
        game.RunUntil(() => Windows().Any(window => window.TutorialAction?.uniqueKey == key), limit, key);

    public static void Continue(this HeadlessGame game) =>
        game.Click(Windows().OfType<UITutorialDialog>().Single().buttonContinue);

    private static IEnumerable<UITutorialWidget> Windows() =>
        Scene.FindAll<UITutorialWidget>().Where(window => window.IsShown);
}
