namespace Tessaron.Game.UI.Framework;

/// <summary>Makes panels and widgets from the interface's templates.</summary>
public static class UITemplates
{
    /// <summary>A new copy of a template, as its root's component; none when either is missing.</summary>
    public static T? Create<T>(string? aTemplateName, Transform? aParent)
        where T : Component =>
        !string.IsNullOrEmpty(aTemplateName)
        && ResourcesManager.GetUiTemplates(aTemplateName) is { } template
        && template.Has<T>()
            ? template.Instantiate(aParent).GetComponent<T>()
            : null;
}
