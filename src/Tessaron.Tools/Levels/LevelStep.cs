using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Levels;

/// <summary>Compiles every level file.</summary>
public sealed class LevelStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        // Whether a level can be played depends on the catalogue too, so every level is checked on every build.
        MobManager.Load();
        List<ContentException> faults = [];
        foreach (var file in build.Sources(LevelCompiler.Folder, LevelCompiler.Extension))
        {
            foreach (var (name, bytes) in LevelCompiler.Compile(file, faults))
                build.Produce(name, [file], () => bytes);
        }
        faults.ForEach(build.Report);
    }
}
