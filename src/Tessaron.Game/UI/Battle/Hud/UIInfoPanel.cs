/*
 * Creates health bars under a common anchor and ties each to its target. Both GetHealthBar
 * overloads go through CreateFor, which finds the panel through UIManager and builds the bar from
 * a named template.
 */
namespace Tessaron.Game.UI.Battle.Hud;

/// <summary>The lowest layer of the battle's interface, which holds the health bars.</summary>
public sealed class UIInfoPanel : UIBasePanel
{
    public required SceneObject anchor;

    public static UIInfoPanel? Instance => UIManager.GetPanel<UIInfoPanel>();

    public override UIPanelType PanelType => UIPanelType.UIInfoPanel;

    public static UIHealthBar? GetHealthBar(Mob? aMob) =>
        aMob is null ? null : CreateFor("UIMobHealthBar", aMob.Transform, aMob.healthBarOffset, aMob.HealthPercentage);

    public static UIHealthBar? GetHealthBar(ResourceField? aResourceField) =>
        aResourceField is { } field
            ? CreateFor("UIResourceFieldHealthBar", field.Transform, field.HealthbarOffset, field.HealthPercentage)
            : null;

    public UIHealthBar? CreateHealthBar(string? aTemplateName) =>
        UITemplates.Create<UIHealthBar>(aTemplateName, anchor.Transform);

    private static UIHealthBar? CreateFor(string templateName, Transform target, Vector3 offset, float value)
    {
        // Null comes back when the panel is missing or the template yields no bar, so callers must
        // allow for it. The value is only the starting one.
        if (Instance?.CreateHealthBar(templateName) is not { } bar)
            return null;

        (bar.Target, bar.TargetPositionOffset, bar.Value) = (target, offset, value);
        return bar;
    }
}
