/*
 * Strews props over the terrain by trial. For each scatter rule Strew throws random places and
 * keeps those that have room, lie in the rule's zone and clump, and do not hide the play. IsIn
 * judges the zone from the terrain's rasters, and Headroom, which the cliffs use as well, judges
 * what a tall thing would hide. The places taken are marked in one raster that all the rules
 * share, so earlier rules get the first choice of ground.
 */
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Landscapes.Sculpting;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Dressing;

// What grows and lies about, in clumps and never in the way.
public sealed partial class Dresser
{
    // Props further out than this cannot reach into the view.
    private const float StrewnMargin = 1.3f;

    // Whatever is lower than this hides no more than a walker's feet.
    private const float AnkleHeight = 0.2f;

    /// <summary>
    /// Made by the first rule and kept for the later ones, so that their props also stand clear of
    /// each other.
    /// </summary>
    private Raster? crowd;

    private void Strew(ScatterRule rule, int layer)
    {
        crowd ??= Distances.Empty(terrain.Lattice);
        var area = new Vector2(terrain.Plan.Width, terrain.Plan.Height) + new Vector2(2 * StrewnMargin);
        // Counts throws and not props: a place that fails a test is not thrown again.
        for (var tries = (int)(rule.Tries * area.X * area.Y); tries > 0; tries--)
        {
            // On a plan 10 wide, x runs from -1.8 to 10.8, which is the margin of 1.3 round
            // squares centred on whole numbers.
            var place = new Vector2(random.NextSingle(), random.NextSingle()) * area - new Vector2(0.5f + StrewnMargin);
            var size = Pick(rule.Size);
            var room = rule.Room * size;
            if (crowd[place] < room || terrain.Play[place] < room || terrain.Taken[place] < room * 0.6f)
                continue;
            if (!IsIn(rule.Zone, place) || terrain.Noise.Blots(place * 0.9f, 120 + layer) > rule.Share)
                continue;

            // The noise gives neighbours the same model, and the spread mixes in a few others. It
            // can push the kind out of 0 to 1, hence the clamp: 1.2 of 4 models gives 4, held to
            // 3.
            var kind = Smooth(0.1f, 0.9f, terrain.Noise.Blots(place * 0.5f, 160 + layer)) + Spread(0.3f);
            var model = rule.Models[Math.Clamp((int)(kind * rule.Models.Length), 0, rule.Models.Length - 1)];
            var shape = shapes.Extent(model) * size;
            var foot = terrain.Surface(place);
            if (shape.Y > AnkleHeight && Headroom(place, shape.X * 0.8f, foot + shape.Y) < foot + shape.Y)
                continue;

            crowd.AddDisc(place, room * 0.85f, reach: 1);
            var stretched = new Vector3(size, size * (1 + Spread(0.1f)), size);
            AddVaried(model, Upright(place, foot, Spread(180), stretched, Lean), rule.Vary);
        }
    }

    /// <summary>How high a thing of some radius may reach, up to a wanted height, before it hides the play.</summary>
    private float Headroom(Vector2 place, float radius, float wanted)
    {
        // The far rows are seen at a flatter angle than the near ones, and the sides from the middle.
        var plan = terrain.Plan;
        // How far across the ground the hidden spot moves for each unit of height. Sideways it is
        // 0 in the middle of the plan and 0.65 outwards at either edge.
        var sight = new Vector2(
            (place.X / plan.Width - 0.5f) * 1.3f,
            Terrain.HiddenPerHeight * float.Lerp(0.7f, 1.5f, Math.Clamp(place.Y / plan.Height, 0, 1))
        );
        // Runs one step past the wanted height, and the lesser of the two is tested, so that the
        // very top is covered: for 0.5 the tests fall at 0.2, 0.4 and 0.5.
        for (var height = AnkleHeight; height < wanted + 0.2f; height += 0.2f)
        {
            var hidden = place + sight * MathF.Min(height, wanted);
            // A thing is taken to narrow towards its top, down to a quarter of its radius.
            var width = radius * (1 - 0.75f * Smooth(wanted * 0.55f, wanted, height));
            // Gives the last height that passed, which is 0 if the first test fails.
            if (terrain.Play[hidden] < width || terrain.Taken[hidden] < width - 0.35f)
                return height - 0.2f;
        }
        return wanted;
    }

    /// <summary>
    /// The order of the tests matters: what bars every zone comes first, then the zones that may
    /// touch liquid, and after them only dry ground is left.
    /// </summary>
    private bool IsIn(Zone zone, Vector2 place)
    {
        var (shore, step, woods) = (terrain.Shore[place], terrain.ToStep(place), terrain.Woods[place]);
        if (terrain.Chasm[place] > -0.2f || step < 0.18f || terrain.Paving[place] > 0.35f)
            return false;
        if (zone == Zone.Shallows)
            return shore is > 0.15f and < 0.7f && step > 0.8f;
        var below = terrain.Cliff[place] is < 0 and > -0.85f || terrain.Peak[place] is < 0 and > -0.85f;
        if (zone == Zone.Plunge)
            return below && step is > 0.4f and < 0.6f && shore > 0.2f && terrain.Shore[place - terrain.Plan.Flow] > 0;
        if (zone == Zone.Shore)
            return shore is > -0.22f and < 0.08f && step > 0.4f;
        if (shore > -0.22f)
            return false;
        // A patch admits only its own zone, and its rim, from 0.35 to 0.56, stays bare.
        if (terrain.Patch[place] > 0.35f)
            return zone == Zone.Patch && terrain.Patch[place] > 0.56f;
        return zone switch
        {
            Zone.Woods => woods > 0.5f,
            Zone.Fringe => woods > 0.08f || terrain.Thicket[place] > 0.4f,
            Zone.Open => woods < 0.6f,
            Zone.Meadow => terrain.Meadow[place] > 0.4f,
            Zone.Stones => terrain.Stones[place] > 0.4f,
            Zone.Verge => terrain.Play[place] < 0.25f,
            Zone.CliffFoot => below && step > 0.4f,
            Zone.CliffTop => !below && step < 0.7f,
            _ => false,
        };
    }
}
