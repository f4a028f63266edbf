/*
 * Carries out the statements that add, select, move or scale a model's parts and that remove
 * shapes, writing the results into the blueprint. Parts refer to their parents by index, and a
 * parent must exist before its child is appended, so it has the lower index, which
 * Blueprint.IsWithin relies on to stop. A mirrored pair is two parts under one name, the
 * unmirrored one first; lookups by name keep that order, and the pairing depends on it.
 */
namespace Tessaron.Engine.Graphics.Models.Text;

internal sealed partial class ModelReader
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    // The part that shapes now go to, and its mirror image when it is one of a pair.
    private int part;
    private int? twin;

    /// <summary>
    /// A name alone selects a part that exists; anything after it adds the part first. The twin
    /// stays null unless the name finds an unmirrored part first and a mirrored one last.
    /// </summary>
    private void ReadPart(Statement line)
    {
        var partName = line.Word("the part's name");
        if (line.HasMore)
            AddPart(line, partName);

        var found = Existing(line, partName);
        (part, twin) = (found[0], found is [var right, .., var left] && IsPair(right, left) ? left : null);
    }

    /// <summary>Adds a part that carries no shapes, or moves the one that the model has inherited.</summary>
    private void ReadPoint(Statement line)
    {
        var pointName = line.Word("the point's name");
        if (PartsNamed(pointName).FirstOrDefault(-1) is not (>= 0 and var index))
            AddPart(line, pointName);
        else if (Existing(line, line.Word("the parent part"))[0] == blueprint.Parts[index].Parent)
            blueprint.Parts[index] = blueprint.Parts[index] with { Pivot = line.Vector() };
        else
            throw line.Error($"The point '{pointName}' can be moved, but not given another parent.");
    }

    private void AddPart(Statement line, string partName)
    {
        if (PartsNamed(partName).Any())
            throw line.Error($"There is a part '{partName}' already; 'part {partName}' alone adds to it.");

        // When the parent is itself a pair, the first part hangs from its first half and the
        // mirrored one from its last; a single parent serves both. A pivot of (0.3, 1, 0) is
        // mirrored to (-0.3, 1, 0).
        var parents = Existing(line, line.Word("the parent part"));
        var pivot = line.Vector();
        AddPart(line, new Part(partName, parents[0], pivot));
        if (line.Take("mir"))
            AddPart(line, new Part(partName, parents[^1], pivot with { X = -pivot.X }, IsMirrored: true));
    }

    private int AddPart(Statement line, Part added)
    {
        if (blueprint.Parts.Count == Model.MostParts)
            throw line.Error($"A model can have at most {Model.MostParts} parts.");
        blueprint.Parts.Add(added);
        return blueprint.Parts.Count - 1;
    }

    /// <summary>Scales about its pivot, or moves, a part with everything that hangs from it.</summary>
    private void Reshape(Statement line, string keyword)
    {
        var targets = Existing(line, line.Word("a part"));
        var amount = keyword == "grow" ? line.Size() : line.Vector();
        foreach (var target in targets)
        {
            var (parts, pieces) = (blueprint.Parts, blueprint.Pieces);
            // Worked out for each target, as twins scale about their own pivots and move in
            // opposite directions along X: 0.1 for one is -0.1 for the other.
            var change =
                keyword == "grow"
                    ? Matrix4x4.CreateScale(amount, parts[target].Pivot)
                    : Matrix4x4.CreateTranslation(parts[target].IsMirrored ? amount with { X = -amount.X } : amount);
            for (var i = 0; i < pieces.Count; i++)
            {
                // Multiplied on the right, so the change applies after the shape's own placement.
                if (blueprint.IsWithin(pieces[i].Part, target))
                    pieces[i] = pieces[i] with { Placement = pieces[i].Placement * change };
            }

            // Pivots share one space instead of being relative to their parents, so those of the
            // parts below must change too.
            for (var i = 1; i < parts.Count; i++)
            {
                if (blueprint.IsWithin(i, target))
                    parts[i] = parts[i] with { Pivot = Vector3.Transform(parts[i].Pivot, change) };
            }
        }
    }

    /// <summary>
    /// Removes shapes only: the parts stay, which keeps the indices held by other parts and shapes
    /// valid. Each word must remove something, so repeating a tag in one statement throws the
    /// second time.
    /// </summary>
    private void Drop(Statement line)
    {
        do
        {
            var dropped = line.Word("a tag or a part");
            if (
                blueprint.Pieces.RemoveAll(piece => piece.Tag == dropped || blueprint.Parts[piece.Part].Name == dropped)
                == 0
            )
                throw line.Error($"No shape has the tag or the part '{dropped}'.");
        } while (line.HasMore);
    }

    private bool IsPair(int right, int left) => !blueprint.Parts[right].IsMirrored && blueprint.Parts[left].IsMirrored;

    private IEnumerable<int> PartsNamed(string partName) =>
        Enumerable.Range(0, blueprint.Parts.Count).Where(index => blueprint.Parts[index].Name == partName);

    /// <summary>
    /// The result has at least one index, in ascending order, so callers may take the first or last
    /// unchecked.
    /// </summary>
    private int[] Existing(Statement line, string partName) =>
        PartsNamed(partName).ToArray() is [_, ..] found ? found : throw line.Error($"There is no part '{partName}'.");
}
