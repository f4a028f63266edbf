using Tessaron.Engine.Assets;
using Tessaron.Engine.Templates;
using Tessaron.Game.Battlefield.Ground;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every kind of ground block has the template that it is laid from.</summary>
public sealed class GroundCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults()
    {
        var kinds = typeof(Block)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(Block)));
        foreach (var kind in kinds)
        {
            var path = ((Block)Activator.CreateInstance(kind)!).DefaultTemplatePath;
            if (path is not "" && !Resources.Has<Template>(path))
                yield return new($"{path}.template", 1, $"There is no template for a {kind.Name}.");
        }
    }
}
