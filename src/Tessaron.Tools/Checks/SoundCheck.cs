using System.Reflection;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Audio;
using Tessaron.Engine.Templates;
using Tessaron.Game.Core;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every sound a component can play is given, so that nothing the player does is silent.</summary>
public sealed class SoundCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults()
    {
        var controller = $"{RESOURCES_AUDIO_TEMPLATES_PATH}/{nameof(AudioController)}";
        if (Resources.Find<Template>(controller)?.Has<AudioController>() != true)
            yield return new(
                $"{controller}.template",
                1,
                $"Expected a template whose root has an {nameof(AudioController)}."
            );

        foreach (var (file, component) in TemplateCopies.Components)
        {
            foreach (var field in SoundFields(component.GetType()))
            {
                if (field.GetValue(component) is null)
                    yield return file.Fault(1, $"{component.Owner.Name} has no {field.Name}.");
            }
        }
    }

    private static IEnumerable<FieldInfo> SoundFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(AudioClip));
}
