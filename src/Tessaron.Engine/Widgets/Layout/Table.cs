using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Puts children of any size side by side: each column is as wide, and each row as high, as its largest.</summary>
public sealed class Table : Arranger
{
    /// <summary>0 puts all in one row.</summary>
    public int Columns { get; set; }

    /// <summary>The gap between columns and between rows.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Where a child stands in a cell that is larger than it.</summary>
    public AnchorSide CellAlignment { get; set; } = AnchorSide.TopLeft;

    private protected override void Place(Transform[] items)
    {
        var columns = Columns > 0 ? Math.Min(Columns, items.Length) : items.Length;
        var areas = Array.ConvertAll(
            items,
            item => Extents.InParent(item) ?? Area.Around(item.LocalPosition.AsVector2(), default)
        );
        var (widths, heights) = (new float[columns], new float[(items.Length - 1) / columns + 1]);
        for (var i = 0; i < items.Length; i++)
        {
            widths[i % columns] = MathF.Max(widths[i % columns], areas[i].Size.X);
            heights[i / columns] = MathF.Max(heights[i / columns], areas[i].Size.Y);
        }

        var corner = CornerOf(
            new Vector2(widths.Sum(), heights.Sum()) + Spacing * new Vector2(columns - 1, heights.Length - 1)
        );
        var (pen, alignment) = (corner, CellAlignment.Fraction());
        for (var i = 0; i < items.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cell = new Area(pen with { Y = pen.Y - heights[row] }, pen with { X = pen.X + widths[column] });
            items[i].PlaceAt(items[i].LocalPosition.AsVector2() + cell.At(alignment) - areas[i].At(alignment));
            pen =
                column < columns - 1
                    ? pen with
                    {
                        X = cell.Max.X + Spacing.X,
                    }
                    : new Vector2(corner.X, cell.Min.Y - Spacing.Y);
        }
    }
}
