using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Core.Files;
using Tessaron.Game.Core.Localization;
using Tessaron.Game.UI.Framework;

namespace Tessaron.Tools.Checks;

/// <summary>
/// Checks that every fixed text of the interface fits its label in every language: laid out with the label's own font,
/// size and box, it shows whole, and a label that shrinks its text keeps it readable.
/// </summary>
public sealed class TextFitCheck : IContentCheck
{
    /// <summary>The smallest share of its font size that a label may shrink a text to.</summary>
    public const float ReadableShare = 0.7f;

    private const string Folder = "Templates/UI/";
    private const string Manager = Folder + nameof(UIManager);

    public IEnumerable<ContentException> FindFaults()
    {
        // Copies under an object that is switched off never wake.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        try
        {
            var fonts = FontsOf(shelf);
            var labels = LabelsOf(shelf);
            var before = LanguageManager.CurrentLanguage;
            List<ContentException> faults = [];
            foreach (var language in LanguageManager.GetLanguagesNames())
            {
                LanguageManager.ChangeLanguage(language);
                fonts?.Main.Replacement = ResourcesManager.GetLocalizationFont(language) ?? fonts?.Default;
                faults.AddRange(labels.Select(shown => shown.Fault(language)).OfType<ContentException>());
            }

            LanguageManager.ChangeLanguage(before);
            fonts?.Main.Replacement = null;
            return faults;
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    // The main font takes the current language's own, as the running game's interface has it take.
    private static (Font Main, Font Default)? FontsOf(SceneObject shelf) =>
        Resources.Find<Template>(Manager)?.Instantiate(shelf.Transform).GetComponent<UIManager>() is { } manager
            ? (manager.uiMainFontReference, manager.uiMainFontDefault)
            : null;

    /// <summary>One label of each kind that shows a fixed text: the same text in the same box is measured once.</summary>
    private static List<ShownText> LabelsOf(SceneObject shelf)
    {
        var seen = new HashSet<(string, string, Font?, float, Vector2, Overflow, int)>();
        List<ShownText> shown = [];
        foreach (var file in Resources.List<Template>(Folder))
        {
            if (Copy(file, shelf) is not { } copy)
                continue;
            UiStage.Arrange(copy);
            foreach (var text in copy.GetComponentsInChildren<UILocalizedLabel>())
            {
                if (
                    text.GetComponent<Label>() is not { } label
                    || !LanguageManager.HasText(text.groupName, text.keyWord)
                )
                    continue;
                var box = label.Overflow == Overflow.GrowFreely ? Vector2.Zero : ((Widget)label).Size;
                if (
                    seen.Add(
                        (text.groupName, text.keyWord, label.Font, label.FontSize, box, label.Overflow, label.MaxLines)
                    )
                )
                    shown.Add(new ShownText(file, text, label));
            }
        }

        return shown;
    }

    // A part that refers to objects of the template that takes it in is measured there.
    private static SceneObject? Copy(AssetFile file, SceneObject shelf)
    {
        try
        {
            return Resources.Load<Template>(file).Instantiate(shelf.Transform);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    private sealed record ShownText(AssetFile File, UILocalizedLabel Text, Label Label)
    {
        public ContentException? Fault(string language)
        {
            // A text that a language lacks is the concern of the check of texts.
            if (!LanguageManager.HasText(Text.groupName, Text.keyWord))
                return null;
            Label.Text = LanguageManager.GetText(Text.groupName, Text.keyWord);
            var share = Label.ShownSize / Label.FontSize;
            var problem =
                !Label.Fits ? "does not fit its label"
                : share < ReadableShare ? $"is shrunk to {share:P0} of its size"
                : null;
            return problem is null
                ? null
                : File.Fault(
                    1,
                    $"{language} {Text.groupName}/{Text.keyWord} {problem} in \"{Label.Owner.Name}\": \"{Label.Text}\"."
                );
        }
    }
}
