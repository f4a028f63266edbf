/*
 * Puts pieces into the blueprint. ReadUse turns another model's pieces into recoloured, rescaled
 * ones, and Place, which the shape and eye lines call too, appends them once for each copy that a
 * line asks for. Placing supplies the copies' matrices, while the current part and its twin decide
 * what carries a copy and whether a mirrored one is added. Matrices act left to right, so a
 * piece's own placement comes before the copy's.
 */
using Tessaron.Engine.Graphics.Models.Shapes;

namespace Tessaron.Engine.Graphics.Models.Text;

internal sealed partial class ModelReader
{
    /// <summary>Borrows another model's shapes, and with <c>rig</c> its parts as well.</summary>
    private void ReadUse(Statement line)
    {
        var other = Other(line);
        var placing = new Placing();
        var swaps = new Dictionary<string, string>();
        var keepsRig = false;
        while (line.HasMore)
        {
            var option = line.Word("an option");
            if (option == "rig")
            {
                keepsRig = true;
            }
            else if (option.Contains('='))
            {
                // 'red=blue' paints with 'blue' what the other model paints with 'red'. The new
                // name alone is kept for the check at the end of Read.
                var (key, value) = line.Pair(option);
                swaps[key] = value;
                usedColors.Add((line, value));
            }
            else if (!placing.TryRead(line, option))
            {
                throw line.Error($"'{option}' is not an option of 'use'.");
            }
        }

        // The other model's size is built into placements and pivots. It multiplies last, so
        // distances from the origin grow along with the shapes.
        var size = Matrix4x4.CreateScale(other.Size);
        // Equal forms are borrowed once, so pieces that shared a form still share one after
        // recolouring.
        var forms = other.Pieces.Select(piece => piece.Form).Distinct().ToDictionary(form => form, Borrow);
        Place(
            line,
            placing,
            other.Pieces.ConvertAll(piece =>
                piece with
                {
                    Form = forms[piece.Form],
                    Placement = piece.Placement * size,
                }
            ),
            keepsRig ? other.Parts.ConvertAll(borrowed => borrowed with { Pivot = borrowed.Pivot * other.Size }) : null
        );

        // UnionBy keeps the first of two equal names, so the other model's colours win over those
        // that a form already carried.
        Form Borrow(Form form) =>
            form with
            {
                Colors = Array.ConvertAll(form.Colors, color => swaps.GetValueOrDefault(color, color)),
                Cap = form.Cap is null ? null : swaps.GetValueOrDefault(form.Cap, form.Cap),
                OwnColors = other.Colors.UnionBy(form.OwnColors ?? other.Colors, pair => pair.Key).ToDictionary(),
            };
    }

    /// <summary>Adds every copy that a line asks for to the current part, or pair of parts.</summary>
    private void Place(Statement line, Placing placing, List<Piece> pieces, List<Part>? rig = null)
    {
        foreach (var placement in placing.Copies())
        {
            // Both sides share a seed, so that a rough shape's mirror image is a true one.
            var seed = blueprint.Pieces.Count;
            if (!placing.IsLeftOnly)
                Add(placement, part, isMirrored: false);
            // With no options, a lone part gets one copy and a pair gets two. On a lone part,
            // 'mir' puts both copies on that same part.
            if (placing.IsMirrored || placing.IsLeftOnly || (twin is not null && !placing.IsRightOnly))
                Add(placement * Mirror, twin ?? part, isMirrored: true);

            void Add(Matrix4x4 matrix, int carrier, bool isMirrored)
            {
                // Maps the rig's part numbers to the new ones. The rig's first part is not added,
                // as the carrier stands in for it, and a parent must come before its children to
                // be found here.
                List<int> carriers = [carrier];
                foreach (var borrowed in rig?.Skip(1) ?? [])
                {
                    var pivot = Vector3.Transform(borrowed.Pivot, matrix);
                    carriers.Add(
                        AddPart(
                            line,
                            new Part(borrowed.Name, carriers[borrowed.Parent], pivot, borrowed.IsMirrored != isMirrored)
                        )
                    );
                }

                blueprint.Pieces.AddRange(
                    pieces.Select(piece => new Piece(
                        piece.Form,
                        piece.Placement * matrix,
                        carriers[rig is null ? 0 : piece.Part],
                        seed + piece.Seed
                    )
                    {
                        IsFine = piece.IsFine || placing.IsFine,
                        Tag = placing.Tag ?? piece.Tag,
                    })
                );
            }
        }
    }
}
