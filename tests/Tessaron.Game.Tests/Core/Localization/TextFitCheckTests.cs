/*
 * Runs TextFitCheck over one template whose three labels share a size but differ in text and
 * overflow mode. The check has to try Wordy as well as English, report the one text that cannot
 * shrink enough, and leave the current language as it was.
 */
using Tessaron.Tools.Checks;

namespace Tessaron.Game.Tests.Core.Localization;

public sealed class TextFitCheckTests
{
    [Fact]
    public void AFixedTextMustFitItsLabelReadablyInEveryLanguage() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Localization/languages.xml", "<l><Wordy>wordy</Wordy></l>"),
                ("Localization/english.xml", "<t><G><Short>Go</Short><Long>Go on</Long><Grown>Go</Grown></G></t>"),
                (
                    "Localization/wordy.xml",
                    "<t><G><Short>Onwards</Short><Long>Onwards, ever onwards</Long><Grown>Onwards, ever onwards</Grown></G></t>"
                ),
                (
                    "Templates/UI/Sign.template",
                    "Sign\n" + Sign("Short", "Shrink") + Sign("Long", "Shrink") + Sign("Grown", "GrowFreely")
                )
            );

            var faults = new TextFitCheck().FindFaults().Select(fault => fault.Message).ToList();
            // Long and Grown hold the same 21 characters in Wordy. Grown may grow freely, so just
            // Long is a fault, and Short passes with its seven.
            var fault = Assert.Single(faults);
            Assert.StartsWith("Templates/UI/Sign.template:1: Wordy G/Long", fault);
            Assert.Equal("English", LanguageManager.CurrentLanguage);
        });

    private static string Sign(string key, string overflow) =>
        $"  {key}\n    + Label size=120,30 fontSize=24 overflow={overflow}\n    + UILocalizedLabel groupName=G keyWord={key}\n";
}
