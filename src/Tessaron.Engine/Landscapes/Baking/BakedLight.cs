/*
 * Shadows, prop cover and lamplight are worked out once in the constructor and then looked up by
 * place. OnGround turns them into tint and sun for the ground picture, while Bake writes them into
 * the vertices of a mesh. Both go through SunAt and Framing, so ground and props agree about
 * shadows, clouds and the darkening towards the rim.
 */
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Landscapes.Sculpting;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>The light that never changes in a landscape: shadows, the gloom under props, lamps and the liquid's glow.</summary>
public sealed class BakedLight
{
    private const float ShadowPointsPerUnit = 48;
    private const float CoverPointsPerUnit = 24;

    private static readonly Vector3 Gloom = new(0.45f, 0.53f, 0.62f);

    private readonly Terrain terrain;
    private readonly RegionLight light;
    private readonly Vector3 sun;
    private readonly Skyline shadows;
    private readonly Raster underfoot;
    private readonly Raster overhead;
    private readonly ColorRaster shed;

    public BakedLight(Terrain terrain, RegionLight light, Vector3 sun, Mesh ground, Mesh[] props, List<Lamp> lamps)
    {
        (this.terrain, this.light, this.sun) = (terrain, light, sun);
        // The shadow skyline is built on another thread while the rasters below are filled. SunAt
        // can't be used until its result is collected at the end of the constructor.
        var casting = Task.Run(() => new Skyline(terrain.Lattice.At(ShadowPointsPerUnit), sun, [ground, .. props]));
        // With the direction straight up and only the props given, the skyline yields the height
        // of the props over each place.
        var cover = new Skyline(terrain.Lattice.At(CoverPointsPerUnit), Vector3.UnitY, props).Heights;
        // Cover less than 0.01 above the surface counts as nothing and 0.3 or more as full. The
        // narrow blur serves contact gloom, the wide one the gloom around and under props.
        var mass = new Raster(cover.Lattice, place => Smooth(0.01f, 0.3f, cover[place] - terrain.Surface(place)));
        (underfoot, overhead) = (mass.Blurred(0.1f), mass.Blurred(0.45f));
        shed = new(terrain.Lattice.At(6), place => new(Shed(place, lamps), 0));
        shadows = casting.Result;
    }

    /// <summary>How closely props stand about a place, from 0 to 1.</summary>
    public float Crowding(Vector2 place) => underfoot[place];

    /// <summary>The tint of the light on the ground, and in the fourth number the strength of the sun.</summary>
    public Vector4 OnGround(Vector2 place)
    {
        var slope = terrain.Swell.Slope(place, 0.09f) + terrain.Height.Slope(place, 0.09f) * 0.6f;
        // The vector is the ground's normal built from its slope; on flat ground it is straight
        // up, so facing equals sun.Y.
        var facing = Vector3.Dot(Vector3.Normalize(new(-slope.X, 1, -slope.Y)), sun);
        // With underfoot at 1 and overhead at 0.5 this gives 0.5 + 0.21 = 0.71 of the way to the
        // gloom colour.
        var gloom = MathF.Min(1, underfoot[place] * 0.5f + overhead[place] * 0.42f);
        var tint = Vector3.Lerp(Vector3.One, Gloom, gloom) * Framing(place) + shed[place].AsVector3();
        return new(tint, Smooth(-0.15f, 0.95f, facing) * SunAt(new(place.X, terrain.Surface(place), place.Y), 0.05f));
    }

    public float SunAt(Vector3 point, float bias)
    {
        // Cloud shadows depend on X and Z alone and take away at most a fifth of the sun.
        var clouds = terrain.Noise.Blots(new(point.X * 0.24f + point.Z * 0.1f, point.Z * 0.32f), 20);
        return shadows.LightAt(point, bias) * (1 - 0.2f * Smooth(0.55f, 0.8f, clouds));
    }

    /// <summary>
    /// Call this once per vertex: Occlusion and Color are multiplied in place, so a second pass
    /// would darken them again.
    /// </summary>
    public void Bake(ref Vertex vertex)
    {
        var (position, place) = (vertex.Position, new Vector2(vertex.Position.X, vertex.Position.Z));
        var raised = position.Y - terrain.Height[place];
        // Lamplight fades out by 1.3 above the ground, and a face turned straight up takes half of
        // what an upright one does.
        var lamplight = shed[place].AsVector3() * Smooth(1.3f, 0, raised) * (1 - 0.5f * MathF.Max(vertex.Normal.Y, 0));
        vertex.Sun = 0.12f + 0.88f * SunAt(position + vertex.Normal * 0.05f, 0.07f);
        vertex.Occlusion *= 1 - 0.4f * overhead[place] * Smooth(0.7f, 0, raised);
        vertex.Color *= Vector3.Lerp(Framing(place) + lamplight, Vector3.One, vertex.Glow);

        // The abyss colour goes in after the lighting, and the glow rises with it, so that light
        // no longer changes what is lost in the depth.
        var sunk = Sunk(position.Y);
        vertex.Color = Vector3.Lerp(vertex.Color, light.Abyss, sunk);
        vertex.Glow = MathF.Max(vertex.Glow, sunk);
    }

    /// <summary>How far something at this height is lost in the depth of a chasm, from 0 to 1.</summary>
    public float Sunk(float height) => Smooth(-0.25f, -Terrain.ChasmSteps * terrain.Terrace, height);

    /// <summary>Darkens and cools what lies far from the play, so that the eye stays on it.</summary>
    private Vector3 Framing(Vector2 place)
    {
        // Squares are centred on whole numbers, so half a unit is added: with a width of 10, x
        // from -0.5 to 9.5 becomes -1 to 1.
        var fromMiddle =
            (place + new Vector2(0.5f)) / new Vector2(terrain.Plan.Width, terrain.Plan.Height) * 2 - Vector2.One;
        var outside = Smooth(0.55f, 1.25f, fromMiddle.Length()) * Smooth(0.3f, 2, terrain.Play[place]);
        return Vector3.Lerp(Vector3.One, Gloom, outside * 0.38f);
    }

    private Vector3 Shed(Vector2 place, List<Lamp> lamps)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in lamps)
        {
            // Falls from 1 at the lamp to 0 at its reach; halfway out it is 0.75, squared to 0.56.
            // Taking the maximum keeps overlapping lamps from adding up.
            var near =
                1 - Vector2.DistanceSquared(place, new(lamp.Position.X, lamp.Position.Z)) / (lamp.Reach * lamp.Reach);
            if (near > 0)
                sum = Vector3.Max(sum, lamp.Color * (near * near));
        }
        var bank = Smooth(-1.5f, 0.2f, terrain.Shore[place]);
        return Vector3.Max(sum * light.Lamps, light.Glow * (bank * bank));
    }
}
