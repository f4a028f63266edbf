using Tessaron.Engine.Assets;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Tools.Levels;

namespace Tessaron.Tools.Checks;

/// <summary>
/// Checks that every level's scenery is baked and up to date, since a level without one sculpts it while the player
/// waits.
/// </summary>
public sealed class SceneryCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults() =>
        from plan in Resources.List<GroundPlan>(LevelCompiler.Folder)
        where !SceneryFile.IsBakedFor(plan)
        select new ContentException(
            plan.FileName,
            1,
            $"The baked scenery of {plan.Path} is missing or stale; \"content\" bakes it again."
        );
}
