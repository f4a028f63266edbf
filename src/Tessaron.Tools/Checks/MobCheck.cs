using Tessaron.Engine.Animation;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics.Models;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Core.Localization;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every kind of mob has a model of its own, the clips that it will play, a voice, and a page in the bestiary.</summary>
public sealed class MobCheck : IContentCheck
{
    private static readonly string[] TextGroups = ["MobTypes", "MobDescriptions"];

    public IEnumerable<ContentException> FindFaults()
    {
        // Copies under an object that is switched off never wake.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        foreach (var type in MobManager.GetAllMobTypes())
        {
            var path = $"{RESOURCES_MOBS_PATH}/{type}";
            var mob = Resources.Find<Template>(path)?.Instantiate(shelf.Transform).GetComponent<Mob>();
            foreach (var problem in BattleProblems(type, mob).Concat(BestiaryProblems(type)))
                yield return new($"{path}.template", 1, problem);
        }
        shelf.DestroyNow();
    }

    private static IEnumerable<string> BattleProblems(MobTypes type, Mob? mob)
    {
        if (mob?.type != type)
            return [$"Expected a Mob of type {type}."];
        if (mob.figure?.Model is not { HasShapes: true } model || model.Name != $"{type}")
            return [$"{type} needs a model of its own name."];

        var problems = ClipProblems(mob, model);
        return mob.deathSound is null ? problems.Append($"{type} has no death sound.") : problems;
    }

    private static IEnumerable<string> ClipProblems(Mob mob, Model model)
    {
        foreach (var (purpose, named, isDeath) in NeededClips(mob))
        {
            // An animator would play another model's clip without complaint, on whatever parts happen to match.
            if (named is null || model.FindClip(named.Name) is not { } clip)
                yield return $"{mob.type} has no clip for {purpose}.";
            else if (isDeath && !FadesOut(model, clip))
                yield return $"The clip \"{clip.Name}\" of {mob.type} must fade out, as the mob vanishes when it ends.";
        }
    }

    private static IEnumerable<(string Purpose, AnimationClip? Clip, bool IsDeath)> NeededClips(Mob mob)
    {
        yield return ("standing", mob.animationIdle, false);
        yield return ("moving", mob.animationRun, false);
        yield return ("dying", mob.animationDeath, true);

        // A level may have any mob rise out of the ground, or stop it to summon a wave.
        yield return ("spawning", mob.animationSpawn, false);
        yield return ("summoning", mob.animationSummoning, false);
        if (MobManager.GetMobAttributes(mob.type)?.HasAbility(MobAbilityTypes.Swimming) == true)
        {
            yield return ("swimming", mob.animationSwim, false);
            yield return ("drowning", mob.animationWaterDeath, true);
        }

        if (mob.animationDive is not null)
            yield return ("diving", mob.animationDive, false);
        if (mob is IceQueen queen)
            yield return ("leaving the throne", queen.animationJumpOffTheThrone, false);
    }

    private static bool FadesOut(Model model, AnimationClip clip)
    {
        var pose = new Pose();
        pose.Reset(model);
        pose.Add(clip, progress: 1);
        return pose.Opacity == 0;
    }

    private static IEnumerable<string> BestiaryProblems(MobTypes type)
    {
        foreach (var group in TextGroups.Where(group => !LanguageManager.HasText(group, $"{type}")))
            yield return $"There is no text {group}/{type}.";
        if (Atlas.Main.Find($"{type}") is null)
            yield return $"There is no portrait of {type}.";
    }
}
