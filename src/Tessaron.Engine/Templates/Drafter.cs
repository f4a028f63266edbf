/*
 * Merges an outline and the templates it is based on into one tree of drafts. Describe works in a
 * fixed order: first the base, through a new Drafter on the same draft, then the entry's own
 * settings, then its inner entries. Settings are appended and later ones win, so the file that
 * uses a template overrides it.
 */
using Tessaron.Engine.Assets;
using static Tessaron.Engine.Templates.Outline;

namespace Tessaron.Engine.Templates;

/// <summary>One use of a file: writes its entries over whatever its bases have put into a draft.</summary>
internal sealed class Drafter
{
    /// <summary>
    /// Stops the recursion of a template that uses itself. Depth starts at 0, so 24 uses can nest
    /// and one more faults.
    /// </summary>
    private const int DeepestBase = 24;

    private readonly Parameters parameters;
    private readonly int depth;

    private Drafter(Outline outline, IReadOnlyList<Setting> passed, DraftObject origin, int depth)
    {
        parameters = new Parameters(outline, passed, origin);
        this.depth = depth;
    }

    /// <summary>Drafts a file. The result only holds the file's outermost objects, and is no object itself.</summary>
    public static DraftObject Draft(Outline outline)
    {
        var top = new DraftObject("", null, outline);
        var drafter = new Drafter(outline, [], top, depth: 0);
        foreach (var entry in outline.Top.Children)
            drafter.DescribeChild(top, entry);
        return top;
    }

    public static Entry RootOf(Outline outline) =>
        outline.Top.Children switch
        {
            [var only] => only,
            [_, var second, ..] => throw second.Where.Fault("A template has one outermost object."),
            _ => throw outline.Top.Where.Fault("The template has no object."),
        };

    private void DescribeChild(DraftObject parent, Entry entry)
    {
        // A path must lead to an object that exists already; a plain name looks at direct
        // children. If the base has one Wheel and this file lists two, the first entry changes the
        // inherited one, and the second, finding this Drafter as its author, adds another.
        var child = entry.Name.Contains('/')
            ? FindInherited(parent, entry)
            : parent.Children.Find(draft => draft.Name == entry.Name && draft.Author != this);
        if (child is null)
            parent.Children.Add(child = new DraftObject(entry.Name, parent, this));
        Describe(child, entry);
        child.Author = this;
    }

    private void Describe(DraftObject draft, Entry entry)
    {
        var settings = entry.Settings.ConvertAll(setting => parameters.Fill(setting, draft));
        // Parameters are handed to the base and do not become settings of the draft.
        var passed = settings.FindAll(setting => setting.IsParameter);
        if (entry.Base is not null)
            DescribeBase(draft, entry, passed);
        else if (passed is [var stray, ..])
            throw stray.Where.Fault(
                $"{stray.Name} is passed to no template. A file declares its own before its first object."
            );
        draft.Settings.AddRange(settings.Where(setting => !setting.IsParameter));

        foreach (var inner in entry.Children)
        {
            if (inner.Kind == EntryKind.Object)
                DescribeChild(draft, inner);
            else if (inner.Kind == EntryKind.Component)
                DescribeComponent(draft, inner);
            else
                Remove(draft, inner);
        }
    }

    private void DescribeBase(DraftObject draft, Entry entry, List<Setting> passed)
    {
        if (depth == DeepestBase)
            throw entry.Where.Fault($"The template \"{entry.Base}\" contains itself.");

        var outline = Resources.Require<Outline>(entry.Base!, entry.Where);
        // The root of the base is written into the caller's draft, which keeps the name it already
        // has.
        new Drafter(outline, passed, draft, depth + 1).Describe(draft, RootOf(outline));
    }

    private void DescribeComponent(DraftObject draft, Entry entry)
    {
        var type = Runtime.Current.Components.Find(entry.Name, entry.Where);

        // Naming a subclass of an inherited component puts it in that one's place, with its settings.
        var component =
            draft.Components.Find(other => other.Type.IsAssignableTo(type))
            ?? draft.Components.Find(other => other.Type.IsAssignableFrom(type));
        // If Box derives from Shape, +Shape on an inherited Box just adds settings, while +Box on
        // an inherited Shape also changes its type to Box.
        if (component is null)
            draft.Components.Add(component = new DraftComponent(type, entry.Where));
        else if (type.IsSubclassOf(component.Type))
            component.Type = type;
        component.Where = entry.Where;
        component.Settings.AddRange(entry.Settings.Select(setting => parameters.Fill(setting, draft)));
    }

    private static void Remove(DraftObject draft, Entry entry)
    {
        // Compares the exact type name, so naming a base class does not remove a subclass. The
        // name is taken as an object's when no component matches.
        if (draft.Components.RemoveAll(component => component.Type.Name == entry.Name) == 0)
        {
            var child = FindInherited(draft, entry);
            child.Parent!.Children.Remove(child);
        }
    }

    /// <summary>
    /// For Arm/Hand, takes the nearest Arm at any depth below the draft, then the nearest Hand
    /// below that one.
    /// </summary>
    private static DraftObject FindInherited(DraftObject draft, Entry entry) =>
        entry
            .Name.Split('/')
            .Aggregate(
                draft,
                (above, name) =>
                    above.FindBelow(name, entry.Where)
                    ?? throw entry.Where.Fault($"There is no inherited \"{entry.Name}\".")
            );
}
