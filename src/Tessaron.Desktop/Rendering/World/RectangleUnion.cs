namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// Covers the area of rectangles that may overlap with rectangles that do not, so that a pass over them touches each
/// pixel once: where models crowd together their rectangles pile up on the same few pixels.
/// </summary>
public sealed class RectangleUnion
{
    // Room for the rectangles of a usual crowd, so that the lists do not grow in the middle of a battle.
    private const int UsualRectangles = 64;

    private readonly List<float> edges = new(2 * UsualRectangles);
    private readonly List<(float Left, float Right)> spans = new(UsualRectangles);
    private List<int> open = new(UsualRectangles);
    private List<int> stillOpen = new(UsualRectangles);

    /// <summary>
    /// Fills <paramref name="disjoint"/> with rectangles that cover what <paramref name="rectangles"/> do. Both hold
    /// four corners a rectangle: the lowest left, the highest left, the highest right and the lowest right.
    /// </summary>
    public void Cover(List<Vector2> rectangles, List<Vector2> disjoint)
    {
        disjoint.Clear();
        edges.Clear();
        open.Clear();
        for (var i = 0; i < rectangles.Count; i += 4)
        {
            edges.Add(rectangles[i].Y);
            edges.Add(rectangles[i + 2].Y);
        }
        edges.Sort();

        // Band by band from the bottom: the spans that the band's rectangles cover, each going on with the rectangle
        // below it where that has the same sides.
        for (var e = 1; e < edges.Count; e++)
        {
            var (bottom, top) = (edges[e - 1], edges[e]);
            if (top <= bottom)
                continue;
            FindSpans(rectangles, bottom, top);
            stillOpen.Clear();
            foreach (var (left, right) in spans)
                stillOpen.Add(Continue(disjoint, left, right, bottom, top));
            (open, stillOpen) = (stillOpen, open);
        }
    }

    /// <summary>Gathers the spans of the rectangles that cross a band, joined where they meet, from the left.</summary>
    private void FindSpans(List<Vector2> rectangles, float bottom, float top)
    {
        spans.Clear();
        for (var i = 0; i < rectangles.Count; i += 4)
        {
            var (min, max) = (rectangles[i], rectangles[i + 2]);
            if (min.Y > bottom || max.Y < top)
                continue;
            var at = spans.Count;
            while (at > 0 && spans[at - 1].Left > min.X)
                at--;
            spans.Insert(at, (min.X, max.X));
        }

        var joined = 0;
        for (var i = 1; i < spans.Count; i++)
        {
            if (spans[i].Left <= spans[joined].Right)
                spans[joined] = (spans[joined].Left, Math.Max(spans[joined].Right, spans[i].Right));
            else
                spans[++joined] = spans[i];
        }
        if (spans.Count > 0)
            spans.RemoveRange(joined + 1, spans.Count - joined - 1);
    }

    /// <summary>Lengthens the rectangle that ends at the band's bottom with the same sides, or starts one.</summary>
    private int Continue(List<Vector2> disjoint, float left, float right, float bottom, float top)
    {
        foreach (var first in open)
        {
            if (disjoint[first].X != left || disjoint[first + 2].X != right)
                continue;
            disjoint[first + 1] = new(left, top);
            disjoint[first + 2] = new(right, top);
            return first;
        }

        var added = disjoint.Count;
        disjoint.Add(new(left, bottom));
        disjoint.Add(new(left, top));
        disjoint.Add(new(right, top));
        disjoint.Add(new(right, bottom));
        return added;
    }
}
