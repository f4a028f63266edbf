using System.Text;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Tools.Levels.Checks;
using Tessaron.Tools.Levels.Output;
using Tessaron.Tools.Levels.Source;

namespace Tessaron.Tools.Levels;

/// <summary>Turns a level file into the files that the game loads: its data, its ground plan and its scene.</summary>
public static class LevelCompiler
{
    public const string Folder = "Levels/";
    public const string Extension = ".level";

    /// <summary>The file that a level's scene is compiled from, if there is one.</summary>
    public static AssetFile? Locate(string scene)
    {
        var name = Folder + scene + Extension;
        var content = Runtime.Current.Options.Content.FirstOrDefault(source => source.Contains(name));
        return content is null ? null : new AssetFile(content, name);
    }

    /// <summary>Gives the files by name; none when the level has faults, which are added to the list in the order of their lines.</summary>
    public static Dictionary<string, byte[]> Compile(AssetFile file, List<ContentException> faults)
    {
        List<ContentException> own = [];
        var level = LevelReader.Read(file, own);

        // A skipped line leaves gaps that the checks would only report again in other words.
        if (own.Count == 0)
            own.AddRange(LevelCheck.FindFaults(level));
        faults.AddRange(own.OrderBy(fault => fault.Line));
        if (own.Count > 0)
            return [];

        return new()
        {
            [$"{file.Path}.bytes"] = LevelDataWriter.Write(level),
            [$"{file.Path}.ground"] = Text(GroundWriter.Write(level)),
            [$"Scenes/{level.Name}.scene"] = Text(SceneWriter.Write(level, file.Path)),
        };
    }

    private static byte[] Text(IEnumerable<string> lines) => Encoding.UTF8.GetBytes(string.Join('\n', lines) + '\n');
}
