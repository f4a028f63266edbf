/*
 * Reads a file line by line into a tree of entries, with indentation as nesting. Load keeps a
 * stack of open entries, and ReadLine gives each line to the innermost one that is indented less:
 * as settings, as a new entry or, at the outermost level, as a directive. Bases, themes and
 * components are kept as text here; Drafter looks up the bases and components.
 */
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Templates;

/// <summary>A template, scene or theme file as it is written: nested entries, with nothing looked up yet.</summary>
public sealed class Outline : IAsset<Outline>
{
    private const int DeepestEntry = 64;

    private Outline(AssetFile file) => Top = new Entry(new SourceLine(file.FileName, 1), EntryKind.Object, file.Name);

    internal enum EntryKind
    {
        Object,
        Component,
        Removal,
    }

    public static IReadOnlyList<string> Extensions { get; } = [".template", ".theme"];

    /// <summary>Whether the file only serves as a base of others, and so need not be complete.</summary>
    public bool IsAbstract { get; private set; }

    /// <summary>Stands for the file: its settings are the file's parameters, its children the outermost objects.</summary>
    internal Entry Top { get; }

    internal List<(string Path, SourceLine Where)> Themes { get; } = [];

    public static Outline Load(AssetFile file)
    {
        var outline = new Outline(file);
        // Top has indent -1, so no line can close it and the stack does not run empty.
        var open = new Stack<(int Indent, Entry Entry)>([(-1, outline.Top)]);
        foreach (var (text, where) in file.ReadLines())
        {
            if (text.Contains('\t'))
                throw where.Fault("Use spaces, not tabs.");
            // Counts Top and the entries that the line before left open. The limit also bounds
            // code that recurses through Children.
            if (open.Count > DeepestEntry)
                throw where.Fault("The objects are nested too deeply.");

            var indent = text.Length - text.AsSpan().TrimStart(' ').Length;
            // An equal indent means a sibling. With indents 0, 4 and 2, the third entry closes the
            // second and goes under the first.
            while (open.Peek().Indent >= indent)
                open.Pop();
            if (outline.ReadLine(new LineScanner(text, where), where, open.Peek().Entry) is { } entry)
                open.Push((indent, entry));
        }
        return outline;
    }

    private Entry? ReadLine(LineScanner line, SourceLine where, Entry parent)
    {
        if (line.IsAtSetting)
        {
            parent.Settings.AddRange(line.ReadSettings());
            // Keeps the line off the stack, so the entry it belongs to stays open.
            return null;
        }

        var kind =
            line.TryTake('+') ? EntryKind.Component
            : line.TryTake('-') ? EntryKind.Removal
            : EntryKind.Object;
        var name = line.ReadName("a name");
        // Entry is a record, but its lists compare by reference, so no other entry equals Top. An
        // outermost object cannot be called abstract or use, even in quotes.
        if (parent == Top && kind == EntryKind.Object && ReadDirective(name, line, where))
            return null;
        // Components and removals hold no entries of their own, and the outermost level takes just
        // objects.
        if (parent.Kind != EntryKind.Object || (parent == Top && kind != EntryKind.Object))
            throw where.Fault($"\"{name}\" must stand under an object.");

        var entry = new Entry(where, kind, name)
        {
            Base = kind == EntryKind.Object && line.TryTake(':') ? line.ReadName("the path of a template") : null,
        };
        entry.Settings.AddRange(line.ReadSettings());
        parent.Children.Add(entry);
        return entry;
    }

    private bool ReadDirective(string word, LineScanner line, SourceLine where)
    {
        if (word == "abstract")
            IsAbstract = true;
        else if (word == "use")
            Themes.Add((line.ReadName("the path of a theme"), where));
        else
            return false;

        return line.IsAtEnd ? true : throw where.Fault($"Unexpected text after \"{word}\".");
    }

    internal sealed record Entry(SourceLine Where, EntryKind Kind, string Name)
    {
        public string? Base { get; init; }

        public List<Setting> Settings { get; } = [];

        public List<Entry> Children { get; } = [];
    }
}
