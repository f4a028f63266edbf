using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Menus.Upgrades;
using Tessaron.Game.UI.Battle.Tips;
using Tessaron.Game.UI.Framework;
using Tessaron.Game.UI.Tutorial;
using Tessaron.Tools.Playing;
using Tessaron.Tools.Playtest.Planning;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Playtest.Campaign;

// The battle itself, and what the player does between battles.
public sealed partial class Stint
{
    /// <summary>As long as the playtest's own frames, so that a level's stored plan plays as it was tuned.</summary>
    private const float BattleFrame = 0.2f;

    /// <summary>A battle that is undecided after this many seconds fails the run.</summary>
    private const float TimeLimit = 1800;

    /// <summary>Towers fight all the time and skills now and then, so a skill's upgrade seems this much dearer.</summary>
    private const float SkillMarkup = 1.6f;

    private ScriptedPlayer? lastPlayer;

    /// <summary>How far the last battle came, and what was bought in it.</summary>
    private string Defeat =>
        $"fell in wave {lastPlayer?.Estate.WavesStarted}, having bought "
        + string.Join(", ", lastPlayer?.Bought.Select(bought => $"{bought.Order} in wave {bought.Wave}") ?? []);

    private void Fight()
    {
        var level = game.Level;
        var scene = Scene.Name;
        var player = lastPlayer = new ScriptedPlayer(
            level,
            GlobalManager.currentLocation!,
            new Style { Plan = BattlePlan.Load(scene) ?? BattlePlan.Empty, Advisor = AdvisorFor(scene) }
        );
        game.FrameLength = BattleFrame;
        try
        {
            while (!level.isFinished)
            {
                if (level.gameTimer > TimeLimit)
                    throw new PlayException($"{scene} is undecided after {TimeLimit} seconds.");
                Attend();
                player.Act();
                game.Frames();
            }
        }
        finally
        {
            game.FrameLength = Time.StepLength;
        }
    }

    /// <summary>Reads what a tutorial window or a new mob's tip says, and goes on.</summary>
    private void Attend()
    {
        foreach (var dialog in Scene.FindAll<UITutorialDialog>())
        {
            if (dialog.IsShown && dialog.buttonContinue.Owner.IsActive)
            {
                game.Click(dialog.buttonContinue);
                return;
            }
        }

        foreach (var tip in Scene.FindAll<UIMobTipDialog>())
        {
            if (tip.IsShown)
            {
                game.Click(tip.buttonContinue);
                return;
            }
        }
    }

    /// <summary>Buys upgrades with stars, the cheapest first, on both screens, and comes back.</summary>
    private void SpendStars(Button upgrades)
    {
        game.Click(upgrades);
        var towers = game.Panel<UIUpgradeTowerPanel>();
        BuyAll(towers);
        game.Click(towers.buttonSwitch);
        BuyAll(game.Panel<UIUpgradeSkillPanel>());
        game.PressBack();
        game.Seconds(1);
    }

    private void BuyAll(UIUpgradePanel screen)
    {
        while (Cheapest(screen) is { } offer)
        {
            var stars = Profile.ExperiencePoints;
            offer.Select();
            game.Click(screen.upgradeInfo.buttonUpgrade);
            if (Profile.ExperiencePoints >= stars)
                throw new PlayException($"Buying {offer.Line?.Name} {offer.PackLevel} took no stars.");
        }
    }

    // The swap is left alone, as no scripted player uses it.
    private static UIUpgradeButton? Cheapest(UIUpgradePanel screen) =>
        screen
            .upgradesLists.SelectMany(list => list?.Buttons ?? [])
            .Where(button =>
                button
                    is {
                        IsBought: false,
                        IsLocked: false,
                        IsBuyByCrystals: false,
                        IsAffordable: true,
                        Owner.IsActive: true
                    }
                && button.Line?.Name != $"{SkillTypes.SwapPosition}"
            )
            .MinBy(button => button.UpgradePrice * (button is UISkillUpgradeButton ? SkillMarkup : 1));

    private Advisor? AdvisorFor(string scene) =>
        File.Exists(CampaignRun.SurveyOf(run, scene))
            ? new Advisor(SurveyFile.Read(CampaignRun.SurveyOf(run, scene)), new Taste())
            : null;
}
