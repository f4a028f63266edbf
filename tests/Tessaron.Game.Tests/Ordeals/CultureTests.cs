using System.Globalization;
using Tessaron.Engine.Widgets;
using Tessaron.Tools.Playtest;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Game.Tests.Ordeals;

/// <summary>The game under the cultures that trip most code up: Turkish, with its dotted capital I, and German, with its decimal comma.</summary>
public sealed class CultureTests
{
    [Fact]
    public void ContentSavesBattlesAndLabelsAreTheSameUnderTurkishAndGerman()
    {
        var invariant = Fingerprint("");
        Assert.True(invariant.Count > 50, $"Only {invariant.Count} lines to compare.");

        Assert.Equal(invariant, Fingerprint("tr-TR"));
        Assert.Equal(invariant, Fingerprint("de-DE"));
    }

    // Each launch takes a fresh copy of the game of its own.
    private static List<string> Fingerprint(string culture) =>
        [
            .. Fresh.Run<List<string>>(() => InCulture(culture, isBattle: true)),
            .. Fresh.Run<List<string>>(() => InCulture(culture, isBattle: false)),
        ];

    private static List<string> InCulture(string culture, bool isBattle)
    {
        var chosen = CultureInfo.GetCultureInfo(culture);
        var was = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = chosen;
        try
        {
            // The culture really is in force, or the comparison would prove nothing.
            Assert.Equal(
                culture switch
                {
                    "" => "1.5 I",
                    "tr-TR" => "1,5 İ",
                    _ => "1,5 I",
                },
                $"{1.5.ToString(CultureInfo.CurrentCulture)} {"i".ToUpper(CultureInfo.CurrentCulture)}"
            );
            return isBattle ? Battle() : Screens();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = was;
        }
    }

    // A scripted battle over the whole of the game's content, and its profile through a save and back.
    private static List<string> Battle()
    {
        using var arena = new Arena(TessaronGame.Options());
        var trial = new Trial("Swamp3", DifficultyTypes.Normal);
        var outcome = arena.Fight(trial, arena.Following(BattlePlan.Load(trial.Scene) ?? BattlePlan.Empty, trial), 2);
        var path = ZRKSerializer.GetDataPath("profiles.bin");
        ProfileManager.SaveProfiles();
        var stored = ZRKSerializer.Load<Dictionary<int, Profile>>(path)!;

        List<string> lines =
        [
            FormattableString.Invariant(
                $"{outcome.Stars} stars, {outcome.Lives} lives, {outcome.Gold} gold, {outcome.Seconds} s, {outcome.Bought.Count} bought"
            ),
            Convert.ToHexString(StoredClasses.Write(stored)),
        ];
        foreach (var wave in outcome.Waves)
            lines.Add(
                FormattableString.Invariant($"{wave.Start} {wave.Income} {wave.Life} {wave.Pressure} {wave.LivesLost}")
            );
        return lines;
    }

    // Every label of the map, a level's dialog and a battle's screen, numbers and capitals included.
    private static List<string> Screens()
    {
        using var game = TestGame.Start();
        game.PassLevels("Forest3", stars: 2).SkipTutorial().Launch();
        game.RunUntil(() =>
            UIManager.IsShown(UIPanelType.UIMapPanel) && !UIManager.HasPanel(UIPanelType.UIPreloaderPanel)
        );
        var labels = Labels();
        game.Tap(game.Panel<UIMapPanel>(), "UILevelButton002");
        game.Seconds(0.5f);
        labels.AddRange(Labels());
        game.Tap(game.Panel<UILevelPanel>(), "Play");
        game.AwaitLevel();
        game.Seconds(20);
        labels.AddRange(Labels());
        return labels;
    }

    private static List<string> Labels() =>
        [
            .. Scene
                .FindAll<Label>()
                .Where(label => label.Owner.IsActiveInScene)
                .Select(label => $"{label.Owner.Name}: {label.Text}"),
        ];
}
