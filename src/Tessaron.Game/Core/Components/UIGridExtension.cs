namespace Tessaron.Game.Core.Components;

/// <summary>Centres the last row of a grid.</summary>
public static class UIGridExtension
{
    /// <summary>How far an item moves along its row: half the width of the last row's empty cells, or nothing.</summary>
    public static float GetOffset(this Grid grid, int index, int listCount)
    {
        var perLine = grid.MaxPerLine;
        var isInLastRow = index >= perLine && listCount - index + (1 - listCount % 2) < perLine;
        if (perLine == 0 || perLine >= listCount || !isInLastRow)
            return 0;

        var cell = grid.Arrangement == Axis.Horizontal ? grid.CellWidth : grid.CellHeight;
        return cell * (perLine - listCount % perLine) / 2;
    }
}
