using Tessaron.Engine.Assets;
using Tessaron.Engine.Templates;
using Tessaron.Game.Menus.Help;
using Tessaron.Game.Menus.Map;
using Tessaron.Game.Menus.Social;
using Tessaron.Game.Menus.Upgrades;
using Tessaron.Game.UI.Battle.Hud;
using Tessaron.Game.UI.Battle.Ring;
using Tessaron.Game.UI.Battle.Tips;
using Tessaron.Game.UI.Cards;
using Tessaron.Game.UI.Framework;
using Tessaron.Game.UI.Tutorial;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every panel, tutorial window and widget that the interface makes by name has its template.</summary>
public sealed class UiTemplateCheck : IContentCheck
{
    // The widgets that the code asks for by a name of its own, and what their templates must hold.
    private static readonly (string Name, Type Root)[] Widgets =
    [
        (nameof(UIManager), typeof(UIManager)),
        (nameof(UIAttributeLabel), typeof(UIAttributeLabel)),
        (nameof(UIMobTipButton), typeof(UIMobTipButton)),
        (nameof(UIMobTipDialog), typeof(UIMobTipDialog)),
        (nameof(UIBuildingButton), typeof(UIBuildingButton)),
        (nameof(UILevelButton), typeof(UILevelButton)),
        (nameof(UIMap), typeof(UIMap)),
        (nameof(UIHelpMobButton), typeof(UIHelpMobButton)),
        (nameof(UIHelpMobPageMarker), typeof(UIHelpMobPageMarker)),
        (nameof(UITowerUpgradeButton), typeof(UITowerUpgradeButton)),
        (nameof(UISkillUpgradeButton), typeof(UISkillUpgradeButton)),
        (nameof(UIUpgradeLabel), typeof(UIUpgradeLabel)),
        (nameof(UIUserLevelProgressInfo), typeof(UIUserLevelProgressInfo)),
        (nameof(UIInboxMessage), typeof(UIInboxMessage)),
        ("UIMobHealthBar", typeof(UIHealthBar)),
        ("UIResourceFieldHealthBar", typeof(UIHealthBar)),
    ];

    public IEnumerable<ContentException> FindFaults()
    {
        var panels = Enum.GetValues<UIPanelType>()
            .Where(type => type != UIPanelType.Default)
            .Select(type => ($"{type}", ClassNamed($"{type}", typeof(UIBasePanel))));
        var tutorial = Enum.GetValues<TutorialPanelTypes>()
            .Select(type => ($"{type}", ClassNamed($"{type}", typeof(UITutorialWidget))))
            .Concat(
                Enum.GetValues<UIHelperTypes>().Select(type => ($"{type}", ClassNamed($"{type}", typeof(UIHelper))))
            );

        foreach (var (name, root) in panels.Concat(tutorial).Concat(Widgets))
        {
            var path = $"{RESOURCES_UI_TEMPLATES_PATH}/{name}";
            if (Resources.Find<Template>(path) is not { } template || !template.Holds(root))
                yield return new($"{path}.template", 1, $"Expected a template whose root has a {root.Name}.");
        }
    }

    /// <summary>The panel or window of a kind is the class of the same name, or else at least the base.</summary>
    private static Type ClassNamed(string name, Type least) =>
        Array.Find(least.Assembly.GetTypes(), type => type.Name == name && type.IsAssignableTo(least)) ?? least;
}
