using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// Reads the baked scenery of the plan that a coming scene will use on another thread, while the screen fades, so
/// that the scene finds it ready. One read is kept: a newer one replaces it.
/// </summary>
internal sealed class SceneryReadAhead : RuntimeService
{
    private (AssetFile Plan, Task<(Scenery? Scenery, string? Damage)> Reading)? ahead;

    public void Begin(string planPath)
    {
        if (!Screen.IsDrawn || Resources.Locate<GroundPlan>(planPath) is not { } file)
            return;
        ahead = (file, Task.Run(() => Read(file)));

        // The liquid's pattern is made once, on first use: better now, beside the read, than in the scene's frame.
        _ = Task.Run(static () => LiquidPattern.Texture);
    }

    /// <summary>The scenery read ahead for a plan, if it was; the read is forgotten either way.</summary>
    public Scenery? Take(GroundPlan plan, Region region)
    {
        if (ahead is not var (file, reading) || plan.File != file)
            return null;
        ahead = null;
        var (scenery, damage) = reading.Result;
        if (damage is not null)
            Log.Warning(damage);

        // The region may have been let go and loaded again meanwhile: the scenery carries the scene's own.
        return scenery is null ? null : scenery with { Region = region };
    }

    private static (Scenery?, string?) Read(AssetFile file)
    {
        try
        {
            var plan = Resources.Load<GroundPlan>(file);
            var region = Resources.Locate<Region>("Regions/" + plan.Region) is { } found
                ? Resources.Load<Region>(found)
                : null;
            if (region is null)
                return (null, null);
            var scenery = SceneryFile.TryRead(plan, region, out var damage);
            return (scenery, damage);
        }
        catch (ContentException)
        {
            // The scene meets the same fault as it loads, and reports it there.
            return (null, null);
        }
    }
}
