/*
 * Joins each action read from the tables with its own XML attributes, and reports the key words
 * for which the language manager has no text.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Storage;
using Tessaron.Game.Core.Localization;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Checks;

/// <summary>Checks the texts that actions show, each named by a pair of fields "…GroupName" and "…KeyWord".</summary>
public sealed class ActionTextCheck : IContentCheck
{
    private const string KeySuffix = "KeyWord";
    private const string GroupSuffix = "GroupName";

    /// <summary>
    /// For an attribute titleKeyWord the stem is "title", so the group comes from the action's
    /// public field titleGroupName. If that field is missing or holds no string, the group is taken
    /// as "".
    /// </summary>
    public IEnumerable<ContentException> FindFaults() =>
        from entry in ActionTableStep.Read(Resources.List<TextAsset>(ActionTableStep.Folder))
        from key in entry.Element.Attributes()
        where key.Name.LocalName.EndsWith(KeySuffix, StringComparison.Ordinal) && key.Value is not ""
        let groupField = entry.Action.GetType().GetField(key.Name.LocalName[..^KeySuffix.Length] + GroupSuffix)
        let groupName = groupField?.GetValue(entry.Action) as string ?? ""
        where !LanguageManager.HasText(groupName, key.Value)
        select entry.File.Fault(key, $"There is no text \"{key.Value}\" in the group \"{groupName}\".");
}
