namespace Tessaron.Game.UI.Common;

/// <summary>Stands in a scene for a template of the interface, which it puts at the scene's root.</summary>
public sealed class UITemplateLoader : Component
{
    public required string templateName;

    protected override void OnWake()
    {
        ResourcesManager.GetUiTemplates(templateName)?.Instantiate();
        Owner.Destroy();
    }
}
