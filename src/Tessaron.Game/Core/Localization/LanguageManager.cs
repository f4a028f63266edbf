/*
 * Keeps the list of languages and the texts of the current one, both read from XML. LoadLanguages
 * fills the list and then calls LoadTextGroups, which replaces all texts with those of the current
 * language's file. ChangeLanguage reloads only the texts and then raises onLanguageChanged, on
 * which localized components rewrite themselves. Failures while reading are logged and not thrown,
 * and a text that cannot be found comes back as DEFAULT_TEXT.
 */
using System.Globalization;
using System.Xml;

namespace Tessaron.Game.Core.Localization;

/// <summary>Looks texts up by group and key in the current language, and switches between the languages.</summary>
public static class LanguageManager
{
    public const string DEFAULT_LANGUAGE_NAME = "English";
    public const string DEFAULT_TEXT = "NO TEXT";
    public const string LANGUAGES_FILE_NAME = "languages";
    public const string DEFAULT_LANGUAGE_FILE_NAME = "english";

    /// <summary>
    /// Maps a language's name to its file name. It keeps insertion order, so GetLanguagesNames
    /// lists the default language first.
    /// </summary>
    private static readonly OrderedDictionary<string, string> languagesDictionary = [];
    /// <summary>
    /// Maps a group to its keys and their texts, for the current language only.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> textGroupsDictionary = [];

    static LanguageManager() => LoadLanguages();

    public static event Action? onLanguageChanged;

    public static string language { get; private set; } = DEFAULT_LANGUAGE_NAME;

    public static string CurrentLanguage => language;

    public static bool HasText(string aGroupName, string aKeyWord) =>
        textGroupsDictionary.TryGetValue(aGroupName, out var group) && group.ContainsKey(aKeyWord);

    public static string GetText(string? aGroupName, string? aKeyWord)
    {
        if (string.IsNullOrEmpty(aGroupName) || string.IsNullOrEmpty(aKeyWord))
            return DEFAULT_TEXT;
        if (textGroupsDictionary.TryGetValue(aGroupName, out var group) && group.TryGetValue(aKeyWord, out var text))
            return text;

        ZRKDebug.LogWarning(
            $"Could not get text from group: {aGroupName} by key: {aKeyWord} for {language} language! Returned as {DEFAULT_TEXT}"
        );
        return DEFAULT_TEXT;
    }

    public static string GetTextFormatted(string? aGroupName, string? aKeyWord, params object?[] args)
    {
        var text = GetText(aGroupName, aKeyWord);
        try
        {
            // The format carries the language's decimal mark: with the mark ",", the text
            // "{0:0.0}" and the argument 1.5 give "1,5".
            return string.Format(LocalNumbers.Format, text, args);
        }
        catch (FormatException failure)
        {
            ZRKDebug.LogError(
                $"LanguageManager.GetTextFormatted failed with Language:{language} GroupName:{aGroupName} "
                    + $"KeyWord:{aKeyWord} Text:{text} Exception:{failure}. Returned result is {DEFAULT_TEXT}"
            );
            return DEFAULT_TEXT;
        }
    }

    public static void ChangeLanguage(string? aLanguageName)
    {
        // An unknown language, or the one already in use, changes nothing and raises no event.
        if (aLanguageName is null || aLanguageName == language || !languagesDictionary.ContainsKey(aLanguageName))
            return;

        // Set before the texts load, because LoadTextGroups finds its file by this name. The event
        // comes last, so that listeners already see the new texts and font.
        language = aLanguageName;
        LoadTextGroups();
        UIManager.UpdateFont();
        onLanguageChanged?.Invoke();
    }

    public static void LoadLanguages()
    {
        ZRKDebug.LogSystem("Loading languages...");
        languagesDictionary.Clear();
        // Put in before the file is read, so that the default language is still listed if reading
        // fails. An entry of the same name in the file replaces its file name.
        languagesDictionary[DEFAULT_LANGUAGE_NAME] = DEFAULT_LANGUAGE_FILE_NAME;
        try
        {
            ReadEntries(Parse(LANGUAGES_FILE_NAME), languagesDictionary);
            LoadTextGroups();
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
        }
    }

    public static void LoadTextGroups()
    {
        ZRKDebug.LogSystem("Loading text groups...");
        // Cleared first, so no text of the former language remains; if reading then fails, the
        // missing lookups give DEFAULT_TEXT.
        textGroupsDictionary.Clear();
        try
        {
            // OfType skips comments between the groups. Two elements of the same name are merged
            // into one group.
            foreach (var group in Parse(languagesDictionary[language]).OfType<XmlElement>())
                ReadEntries(group, textGroupsDictionary.GetOrAdd(group.Name));
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
        }
    }

    public static string[] GetLanguagesNames() => [.. languagesDictionary.Keys];

    public static string[] GetAllGroups() => [.. textGroupsDictionary.Keys];

    public static string[] GetAllKeyWords(string aGroupName) =>
        textGroupsDictionary.TryGetValue(aGroupName, out var group) ? [.. group.Keys] : [];

    public static string GetFullPath(string aFileName) =>
        $"{ResourcesManager.FULL_RESOURCES_LOCALIZATION_PATH}/{aFileName}.xml";

    private static XmlElement Parse(string fileName) => ResourcesManager.GetLocalization(fileName).ParseXml(fileName);

    private static void ReadEntries(XmlNode parent, IDictionary<string, string> entries)
    {
        foreach (XmlNode entry in parent)
        {
            // An entry without content is skipped, and a repeated name keeps its last value. Only
            // the first child node counts, so text after a nested element or comment is dropped.
            if (entry.FirstChild is { } text)
                entries[entry.Name] = text.InnerText;
        }
    }
}
