using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Landscapes.Dressing;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;

namespace Tessaron.Engine.Landscapes;

/// <summary>The land under a scene, with its light and weather. It lies at the world's origin, wherever its object is.</summary>
public sealed class Landscape : Component
{
    /// <summary>A template here that is named after a prop goes wherever that prop stands, to give it smoke or sails.</summary>
    private const string MovingParts = "Templates/Scenery/";

    private Lighting? lighting;

    /// <summary>The landscape that is drawn: the one that was enabled last.</summary>
    public static Landscape? Current => Runtime.Service<Shown>().Landscape;

    public required GroundPlan Plan { get; set; }

    /// <summary>Where the weather is put, so that it can be switched off; without one, under the landscape.</summary>
    public Transform? WeatherHolder { get; set; }

    /// <summary>What there is to draw. A run that is not drawn sculpts nothing.</summary>
    public Scenery? Scenery { get; private set; }

    protected override void OnWake()
    {
        var region = Region.Require(Plan.Region, new(Owner.Name, 1));
        lighting = LightingOf(region, Plan);
        if (!Screen.IsDrawn)
            return;

        Scenery =
            Runtime.Service<SceneryReadAhead>().Take(Plan, region)
            ?? SceneryFile.Read(Plan, region)
            ?? Sculpt(Plan, region);
        var middle = new Vector3(Plan.Width - 1, 0, Plan.Height - 1) / 2;
        region.Weather.Instantiate(middle, Quaternion.Identity, WeatherHolder ?? Transform);
        foreach (var kind in Scenery.Placements.GroupBy(prop => prop.Model))
            if (Resources.Find<Template>(MovingParts + kind.Key) is { } template)
                foreach (var prop in kind)
                    Attach(template, prop);
    }

    /// <summary>
    /// Starts reading the baked scenery of a plan on another thread, for a scene that is about to load; the landscape
    /// of that plan then takes it without waiting for the file.
    /// </summary>
    public static void ReadAhead(string planPath) => Runtime.Service<SceneryReadAhead>().Begin(planPath);

    /// <summary>Builds the scenery of a plan from nothing, as a landscape does when none was baked for it.</summary>
    public static Scenery Sculpt(GroundPlan plan, Region region) =>
        Scenery.Build(plan, region, LightingOf(region, plan).SunDirection);

    private static Lighting LightingOf(Region region, GroundPlan plan)
    {
        var light = region.Light;
        return new(region.Palette)
        {
            Sun = light.Sun,
            Sky = light.Sky,
            Bounce = light.Bounce,
            Fog = light.Fog,
            Haze = light.Haze,
            HazeStart = plan.Height * 0.35f,
            HazeEnd = plan.Height,
            Vignette = 1,
        };
    }

    protected override void OnEnable()
    {
        (Runtime.Service<Shown>().Landscape, Lighting.Current) = (this, lighting);
        StaticScenery.MarkChanged();
    }

    protected override void OnDisable()
    {
        if (Current != this)
            return;
        (Runtime.Service<Shown>().Landscape, Lighting.Current) = (null, null);
        StaticScenery.MarkChanged();
    }

    // What is left of a scene may linger for a while, and the scenery is the most of a level's memory.
    protected override void OnDestroy() => Scenery = null;

    private void Attach(Template template, Placement prop)
    {
        var side = Vector3.TransformNormal(Vector3.UnitX, prop.Pose);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-side.Z, side.X));
        var parts = template.Instantiate(prop.Pose.Translation, turn, Transform).Transform;
        parts.LocalScale = new(side.Length());

        // A transform cannot lean as the prop does, so each part is moved to where the lean has taken its place.
        foreach (var part in parts.Children)
            part.Position = Vector3.Transform(part.LocalPosition, prop.Pose);
    }

    private sealed class Shown : RuntimeService
    {
        public Landscape? Landscape { get; set; }
    }
}
