/*
 * Checks how SpriteBatches joins draws of one sprite without changing what overlaps what. The test
 * parses systems from text, adds them in drawing order, and has Order rearrange the items of their
 * quads. It then compares the batches' sprites, the item order and the reordered flag, and walks
 * the batches to see that each one's quads carry its sprite.
 */
using System.Globalization;
using System.Numerics;
using Tessaron.Desktop.Rendering.Particles;

namespace Tessaron.Desktop.Tests.Rendering;

public sealed class SpriteBatchesTests
{
    private const int ItemsPerQuad = 4;

    // Each system is its sprite, then the left and right of its rectangle; every system but the second has one quad.
    [Theory]
    [InlineData("A 0 1, B 2 3, A 4 5", "AB", "0 3 1 2")]
    [InlineData("A 0 2, B 1 3, A 4 5", "AB", "0 3 1 2")]
    [InlineData("A 0 1, B 2 4, A 3 5", "ABA", "0 1 2 3")]
    [InlineData("A 0 1, B 2 3, C 6 7, B 4 5, A 2.5 3.5", "ABCA", "0 1 2 4 3 5")]
    [InlineData("A 0 1, A 5 6, B 0 9, A 2 3", "ABA", "0 1 2 3 4")]
    public void JoinsADrawOfTheSameSpriteOnlyOverWhatNothingBetweenCovers(
        string systems,
        string expectedSprites,
        string expectedOrder
    )
    {
        var batches = new SpriteBatches<string>();
        var quads = new List<int>();
        var (sprites, system) = (new Dictionary<string, string>(), 0);
        foreach (var text in systems.Split(", "))
        {
            var parts = text.Split(' ');
            // Split makes a new string each time, so the dictionary hands out the first one for a
            // repeated name, and equal sprites are also the same object.
            var sprite = sprites.TryAdd(parts[0], parts[0]) ? parts[0] : sprites[parts[0]];
            var (left, right) = (
                float.Parse(parts[1], CultureInfo.InvariantCulture),
                float.Parse(parts[2], CultureInfo.InvariantCulture)
            );
            // The second system takes two quads. In the first case A has quad 0, B has 1 and 2,
            // and the last A has 3, which moves ahead of B to give 0 3 1 2.
            var (first, count) = (quads.Count / ItemsPerQuad, system++ == 1 ? 2 : 1);
            // Each item holds its quad's number, so the output shows where every quad went and
            // whether its four items stayed together.
            for (var quad = first; quad < first + count; quad++)
                quads.AddRange(Enumerable.Repeat(quad, ItemsPerQuad));
            // The rectangles share one height, so only left and right decide whether they overlap.
            batches.Add(sprite, first, count, new Vector2(left, 0), new Vector2(right, 1));
        }
        // The -1 is a leftover that Order must clear before it fills the list.
        var ordered = new List<int> { -1 };

        batches.Order<int>(quads.ToArray(), ItemsPerQuad, ordered);

        var order = expectedOrder.Split(' ').Select(int.Parse).ToArray();
        Assert.Equal(expectedSprites, string.Concat(Enumerable.Range(0, batches.Count).Select(batches.SpriteOf)));
        Assert.Equal(order.SelectMany(quad => Enumerable.Repeat(quad, ItemsPerQuad)), ordered);
        // The flag must be set exactly when the expected order is not ascending.
        Assert.Equal(!order.SequenceEqual(order.Order()), batches.IsReordered);
        var drawnQuads = 0;
        for (var batch = 0; batch < batches.Count; batch++)
        {
            var quadsOfBatch = order[drawnQuads..(drawnQuads + batches.QuadsOf(batch))];
            Assert.All(quadsOfBatch, quad => Assert.Equal(batches.SpriteOf(batch), SpriteOfQuad(systems, quad)));
            drawnQuads += batches.QuadsOf(batch);
        }
        // The batches together must account for every quad, with none left over.
        Assert.Equal(order.Length, drawnQuads);
    }

    /// <summary>
    /// This undoes the numbering above: quad 0 is system 0, quads 1 and 2 are system 1, and from 3
    /// on the system is one less than the quad.
    /// </summary>
    private static string SpriteOfQuad(string systems, int quad) =>
        systems
            .Split(", ")[
                quad < 1 ? 0
                : quad < 3 ? 1
                : quad - 1
            ]
            .Split(' ')[0];
}
