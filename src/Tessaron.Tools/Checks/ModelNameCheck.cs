using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Tools.Checks;

/// <summary>Finds models that share a name, since models and portraits ask for them without their folder.</summary>
public sealed class ModelNameCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults() =>
        from file in Resources.List<Model>()
        group file by file.Name into namesakes
        from file in namesakes.Skip(1)
        select file.Fault(1, $"{namesakes.First().FileName} has the same name.");
}
