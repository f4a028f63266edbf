using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Puts children on evenly spaced points. With the pivot at the top left, the first stands at the grid's position.</summary>
public sealed class Grid : Arranger
{
    /// <summary>The way that a line is filled.</summary>
    public Axis Arrangement { get; set; }

    /// <summary>0 puts all on one line.</summary>
    public int MaxPerLine { get; set; }
    public float CellWidth { get; set; } = 100;
    public float CellHeight { get; set; } = 100;

    /// <summary>Whether a last line that is not full is centred on the others.</summary>
    public bool CentersLastLine { get; set; }

    private protected override void Place(Transform[] items)
    {
        var perLine = MaxPerLine > 0 ? Math.Min(MaxPerLine, items.Length) : items.Length;
        var lastLine = (items.Length - 1) / perLine;
        var corner = CornerOf(Step(perLine - 1, lastLine));
        for (var i = 0; i < items.Length; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var spare = CentersLastLine && line == lastLine ? (lastLine + 1) * perLine - items.Length : 0;
            items[i].PlaceAt(corner + Step(place + spare / 2f, line) * new Vector2(1, -1));
        }
    }

    private Vector2 Step(float along, float across) =>
        new Vector2(CellWidth, CellHeight)
        * (Arrangement == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along));
}
