/*
 * Reads the tutorial actions from their XML and keeps those that show a dialog with a picture.
 * FindFaults looks each picture up, then goes through the levels in the order RegionManager gives
 * them, asking Has whether a level brings the thing pictured. The first level that does must be
 * one where the action can be performed.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Storage;
using Tessaron.Game.Combat.Skills.Catalogue;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.UI.Tutorial;
using Tessaron.Game.UI.Tutorial.Actions;
using Tessaron.Tools.Content;
using Tessaron.Tools.Levels;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that a tutorial dialog has its picture, and comes in the first level that has the thing pictured.</summary>
public sealed class TutorialCheck : IContentCheck
{
    // The pictures of what a level can hold, and how a line of a level file that brings it begins.
    private static readonly Dictionary<string, string> Statements = new()
    {
        ["SealingIcon"] = "sealing ",
        ["ResourceIcon"] = "field ",
        ["TimeIcon"] = "win survive ",
    };

    public IEnumerable<ContentException> FindFaults()
    {
        foreach (var (action, file, element) in ActionTableStep.Read(Resources.List<TextAsset>(ActionTableStep.Folder)))
        {
            if (action is not ShowDialogAction { imageSpriteName: var picture })
                continue;
            // A missing picture does not end the check of this action, so one element can give
            // both faults.
            if (UITutorialDialog.FindPicture(picture) is null)
                yield return file.Fault(element, $"There is no picture \"{picture}\".");
            if (
                RegionManager.GetAllLevels().FirstOrDefault(level => Has(level, picture)) is { } first
                && !action.CanBePerformedInLevel(first.Level, first.Region)
            )
                yield return file.Fault(element, $"The player first meets what this lesson shows in {first.Scene}.");
        }
    }

    private static bool Has(LevelInfo level, string picture)
    {
        if (Statements.TryGetValue(picture, out var statement))
            return LevelCompiler
                    .Locate(level.Scene)
                    ?.ReadLines()
                    .Any(line => line.Text.StartsWith(statement, StringComparison.Ordinal))
                ?? false;
        if (Enum.TryParse<TowerTypes>(picture, out var tower))
        {
            // The tower tree is shared and its locks follow the level last given to it, so it must
            // be updated before the node is read.
            TowerTree.DefaultTowerTree.UpdateNodes(level);
            return TowerTree.DefaultTowerTree.GetNode(tower) is { isLocked: false };
        }
        // What is neither a statement nor a tower is compared with skills: a skill X matches
        // "XSkill". A picture that no level matches raises no fault about its level.
        return SkillManager.GetAvailableSkills(level).Any(skill => picture == $"{skill}Skill");
    }
}
