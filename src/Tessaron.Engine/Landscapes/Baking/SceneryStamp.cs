using System.Security.Cryptography;
using System.Text;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// What a scenery is made from: its plan, every model and region, and the code that sculpts it. A baked scenery whose
/// stamp differs from the running game's is stale.
/// </summary>
public static class SceneryStamp
{
    private static readonly string[] Folders = ["Models/", "Regions/"];

    /// <summary>The stamp of a plan read from a file, among the mounted content.</summary>
    public static string Of(AssetFile plan)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(Scenery).Module.ModuleVersionId.ToByteArray());
        Append(hash, plan);
        foreach (var folder in Folders)
        foreach (var file in Resources.List(folder))
            Append(hash, file);
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 16);
    }

    private static void Append(IncrementalHash hash, AssetFile file)
    {
        hash.AppendData(Encoding.UTF8.GetBytes(file.FileName));
        hash.AppendData(file.ReadBytes());
    }
}
