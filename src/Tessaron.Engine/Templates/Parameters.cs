/*
 * Gathers the parameter values for one use of an outline and substitutes them into its settings.
 * The constructor rejects passed names that the outline itself does not declare, then Declare
 * fills the shared dictionary. Once that is done, Fill walks a setting's value and returns a copy
 * with each mention replaced. Defaults go through the same substitution while the dictionary is
 * still growing, so a default sees just what was declared before it.
 */
using System.Text.RegularExpressions;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Templates;

/// <summary>The "$name" values that hold inside one use of a file: its themes', its own defaults, and what its user passed.</summary>
internal sealed partial class Parameters
{
    private const int DeepestTheme = 8;

    private readonly Dictionary<string, Value> values = [];

    public Parameters(Outline outline, IReadOnlyList<Setting> passed, DraftObject origin)
    {
        foreach (var setting in passed)
        {
            if (!outline.Top.Settings.Exists(declared => declared.Name == setting.Name))
                throw setting.Where.Fault($"{outline.Top.Where.File} has no parameter {setting.Name}.");
        }
        Declare(outline, passed, origin, depth: 0);
    }

    public Setting Fill(Setting setting, DraftObject origin) => setting with { Value = Fill(setting.Value, origin) };

    /// <summary>
    /// The doubled dollar is tried first, so "$$size" yields the text "$size" and not a lookup. The
    /// bracketed form lets letters follow directly, as in "$(size)px".
    /// </summary>
    [GeneratedRegex(@"\$\$|\$\((\w+)\)|\$([A-Za-z]\w*)")]
    private static partial Regex Mention { get; }

    private void Declare(Outline outline, IReadOnlyList<Setting> passed, DraftObject origin, int depth)
    {
        // Themes go first so that the file's own settings overwrite theirs.
        foreach (var (path, where) in outline.Themes)
        {
            // Cycles are caught by depth alone: a chain of eight themes loads, and a ninth faults.
            if (depth == DeepestTheme)
                throw where.Fault($"The theme \"{path}\" uses itself.");
            Declare(Resources.Require<Outline>(path, where), [], origin, depth + 1);
        }

        foreach (var setting in outline.Top.Settings)
        {
            if (!setting.IsParameter)
                throw setting.Where.Fault($"\"{setting.Name}\" must stand under an object or a component.");
            // The last of several passed duplicates wins and is stored unfilled; the default is
            // then not evaluated.
            values[setting.Name[1..]] =
                passed.LastOrDefault(other => other.Name == setting.Name)?.Value ?? Fill(setting.Value, origin);
        }
    }

    private Value Fill(Value value, DraftObject origin) =>
        value switch
        {
            ListValue list => list with { Items = [.. list.Items.Select(item => Fill(item, origin))] },
            RecordValue record => record with { Settings = [.. record.Settings.Select(each => Fill(each, origin))] },
            _ => Fill((Atom)value, origin),
        };

    private Value Fill(Atom atom, DraftObject origin)
    {
        if (!atom.Text.Contains('$'))
            return atom with { Origin = origin };

        // A value that is only a parameter stays what it was where it was written: a list, or a reference from there.
        if (
            !atom.IsQuoted
            && Mention.Match(atom.Text) is { Groups: [_, _, { Success: true } name] } whole
            && whole.Length == atom.Text.Length
        )
            return Lookup(name.Value, atom.Where);

        // Bracketed or embedded mentions are spliced in as text: with $w at 4, "$(w),2" becomes
        // "4,2".
        return atom with
        {
            Origin = origin,
            Text = Mention.Replace(atom.Text, mention => Spell(mention, atom.Where)),
        };
    }

    /// <summary>
    /// At most one of the two groups matched and the other is empty, so joining them gives the
    /// name.
    /// </summary>
    private string Spell(Match mention, SourceLine where) =>
        mention.Value == "$$" ? "$"
        : Lookup(mention.Groups[1].Value + mention.Groups[2].Value, where) is Atom atom ? atom.Text
        : throw where.Fault($"{mention.Value} is not a single word or text.");

    private Value Lookup(string name, SourceLine where) =>
        values.GetValueOrDefault(name) ?? throw where.Fault($"There is no parameter ${name}.");
}
