/*
 * AddDetails scatters random places over the terrain and gives each at most one kind of detail,
 * chosen by the edges raster and the terrain's own fields. It needs the canvas already filled with
 * the ground, since its strokes blend into those texels. One generator seeded from the plan feeds
 * every choice, so adding, removing or reordering a draw changes all the details after it.
 */
namespace Tessaron.Engine.Landscapes.Baking;

// The small strokes over the finished ground: blades of grass, pebbles and petals.
public sealed partial class GroundPainter
{
    /// <summary>
    /// Tries per square unit, not strokes: a terrain of 10 by 8 makes 5600 tries, and many paint
    /// nothing.
    /// </summary>
    private const int StrokesPerSquare = 70;

    private static readonly Vector3 LitBlade = new(1.13f, 1.1f, 1.02f);
    private static readonly Vector3 DarkBlade = new(0.82f, 0.89f, 0.9f);
    private static readonly Vector3 PebbleShadow = new(0.74f, 0.68f, 0.7f);

    private void AddDetails()
    {
        var (lattice, random) = (terrain.Lattice, new Random(terrain.Plan.Seed));
        for (var count = (int)(lattice.Size.X * lattice.Size.Y * StrokesPerSquare); count > 0; count--)
        {
            var place = lattice.Origin + new Vector2(random.NextSingle(), random.NextSingle()) * lattice.Size;
            var (edge, chance) = (edges[place], random.NextSingle());
            // Keeps details off the bank, the patch, paving and chasms.
            if (edge.Y > 0 || edge.Z > 0 || edge.W > 0.5f || terrain.Chasm[place] > 0)
                continue;
            // One roll decides the whole chain. On bare earth it allows only pebbles, more of them
            // near the edge; on turf low rolls give pebbles, high ones petals, and blades get a
            // share of the rest.
            if (edge.X < -0.02f)
            {
                if (chance < (edge.X > -0.18f ? 0.3f : 0.1f))
                    AddPebble(place, random);
            }
            else if (chance < terrain.Stones[place] * 0.3f)
                AddPebble(place, random);
            else if (chance > 1 - terrain.Meadow[place] * 0.4f - 0.02f)
                canvas.Dab(place, new(0.02f), 0, Lit(colors.Specks[random.Next(colors.Specks.Length)], place), 0.9f);
            else if (chance < noise.Blots(place * 1.6f, 70) * 0.8f)
                AddBlades(place, random);
        }
    }

    private void AddBlades(Vector2 place, Random random)
    {
        var tint = random.Next(2) == 0 ? LitBlade : DarkBlade;
        // Three blades make a tuft: the outer two start slightly lower and lean outwards.
        for (var side = -1; side <= 1; side++)
        {
            var size = new Vector2(0.013f, 0.035f + random.NextSingle() * 0.03f);
            canvas.Tint(
                place + new Vector2(side * 0.03f, Math.Abs(side) * -0.01f),
                size,
                side * 0.45f,
                tint,
                colors.Blades
            );
        }
    }

    private void AddPebble(Vector2 place, Random random)
    {
        // Radii run from 0.015 to 0.035, and one pebble in eight is 2.6 times larger, up to 0.091.
        var radius = (0.015f + random.NextSingle() * 0.02f) * (random.Next(8) == 0 ? 2.6f : 1);
        var color = Vector3.Lerp(colors.Road.Light * 1.06f, colors.Paving.Light, random.NextSingle() * 0.7f);
        // The shadow goes first, so that the stone covers all but its lower rim.
        canvas.Tint(place + new Vector2(0.008f, -0.015f), new Vector2(1.15f, 0.9f) * radius, 0, PebbleShadow, 0.7f);
        canvas.Dab(
            place,
            new Vector2(1.1f, 0.85f) * radius,
            random.NextSingle() * 0.8f - 0.4f,
            Lit(color, place),
            0.9f
        );
    }

    /// <summary>
    /// A dab replaces texels that already hold the baked light, so its colour must be lit here.
    /// Tints multiply what is there and need no such step.
    /// </summary>
    private Vector3 Lit(Vector3 color, Vector2 place) => color * light[place].AsVector3();
}
