using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Checks;

/// <summary>Looks for one kind of fault in the content.</summary>
public interface IContentCheck
{
    /// <summary>A runtime over the built content is running, with no scene loaded.</summary>
    IEnumerable<ContentException> FindFaults();
}
