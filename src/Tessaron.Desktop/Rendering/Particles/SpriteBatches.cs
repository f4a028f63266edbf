using System.Runtime.InteropServices;

namespace Tessaron.Desktop.Rendering.Particles;

/// <summary>
/// Gathers a frame's particle systems, in the order they are drawn in, into as few draws as their sprites allow: each
/// change of sprite costs a draw of its own. A system joins an earlier draw of its sprite when it covers none of the
/// screen that the draws in between cover, since pixels that no other draw touches blend the same in either order.
/// </summary>
/// <typeparam name="TSprite">What a draw binds, told apart by reference.</typeparam>
public sealed class SpriteBatches<TSprite>
    where TSprite : class
{
    // Room for a busy battle's systems from the start, so that the lists do not grow in the middle of one.
    private const int UsualMostBatches = 64;
    private const int UsualMostSystems = 512;

    private readonly List<Batch> batches = new(UsualMostBatches);
    private readonly List<(int Batch, int FirstQuad, int QuadCount)> pieces = new(UsualMostSystems);
    private readonly List<int> starts = new(UsualMostBatches);

    /// <summary>How many draws the systems so far take.</summary>
    public int Count => batches.Count;

    /// <summary>Whether some system joined a draw other than the last, so that its quads must move.</summary>
    public bool IsReordered { get; private set; }

    public void Clear()
    {
        batches.Clear();
        pieces.Clear();
        IsReordered = false;
    }

    /// <summary>Adds the next system's quads, and the rectangle of the screen round them.</summary>
    public void Add(TSprite sprite, int firstQuad, int quadCount, Vector2 min, Vector2 max)
    {
        if (quadCount == 0)
            return;
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            if (batch.Sprite == sprite)
            {
                batches[i] = batch with
                {
                    Min = Vector2.Min(batch.Min, min),
                    Max = Vector2.Max(batch.Max, max),
                    QuadCount = batch.QuadCount + quadCount,
                };
                IsReordered |= i < batches.Count - 1;
                pieces.Add((i, firstQuad, quadCount));
                return;
            }
            if (Vector2.LessThanAll(batch.Min, max) && Vector2.LessThanAll(min, batch.Max))
                break;
        }
        pieces.Add((batches.Count, firstQuad, quadCount));
        batches.Add(new(sprite, min, max, quadCount));
    }

    public TSprite SpriteOf(int batch) => batches[batch].Sprite;

    public int QuadsOf(int batch) => batches[batch].QuadCount;

    /// <summary>Writes the quads, so many items to each, draw after draw.</summary>
    public void Order<T>(ReadOnlySpan<T> quads, int itemsPerQuad, List<T> ordered)
    {
        starts.Clear();
        var total = 0;
        foreach (var batch in batches)
        {
            starts.Add(total);
            total += batch.QuadCount;
        }
        CollectionsMarshal.SetCount(ordered, total * itemsPerQuad);
        var into = CollectionsMarshal.AsSpan(ordered);
        var next = CollectionsMarshal.AsSpan(starts);
        foreach (var (batch, first, count) in pieces)
        {
            quads.Slice(first * itemsPerQuad, count * itemsPerQuad).CopyTo(into[(next[batch] * itemsPerQuad)..]);
            next[batch] += count;
        }
    }

    private readonly record struct Batch(TSprite Sprite, Vector2 Min, Vector2 Max, int QuadCount);
}
