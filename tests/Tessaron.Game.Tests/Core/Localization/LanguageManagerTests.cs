/*
 * Checks text lookup by group and key, the effect of a language change on labels and numbers, and
 * two checks of the text files. The first two tests start a game on small XML files, in which
 * languages.xml pairs a language with its text file, and then set MainSettings.Language. The last
 * two start no game: one hands its files to TextStep.Join, the other sets up a bare Runtime for
 * TextCheck to read.
 */
using Tessaron.Tools.Checks;
using Tessaron.Tools.Content;

namespace Tessaron.Game.Tests.Core.Localization;

public sealed class LanguageManagerTests
{
    [Fact]
    public void LabelsFollowTheLanguageAndAMissingTextSaysSo() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Localization/languages.xml", "<l><!-- A note. --><Arabic>second</Arabic></l>"),
                (
                    "Localization/english.xml",
                    "<t><G><A>old</A><Pair>{0} {1}</Pair></G><G><A><![CDATA[<new>]]></A></G></t>"
                ),
                ("Localization/second.xml", "<t><G><A>جديد</A></G></t>"),
                (
                    "Sign.template",
                    "Sign\n  + Label alignment=Left\n  + UILocalizedLabel groupName=G keyWord=A\n  + UIArabicLabelAligner"
                )
            );
            var label = Resources.Find<Template>("Sign")!.Instantiate().GetComponent<Label>()!;
            // English is listed first although languages.xml names just Arabic.
            Assert.Equal(["English", "Arabic"], LanguageManager.GetLanguagesNames());
            // G occurs twice in the English texts. The later A replaces "old", while Pair from the
            // first G can still be found below.
            Assert.Equal("<new>", label.Text);

            // The label is switched off first, so the change of language has to reach inactive
            // labels too. Elvish is not in the list, so setting it leaves Arabic in force.
            label.Owner.SetActive(false);
            MainSettings.Language = "Arabic";
            MainSettings.Language = "Elvish";
            Assert.Equal(("جديد", TextAlignment.Right, "Arabic"), (label.Text, label.Alignment, MainSettings.Language));
            MainSettings.Language = "English";
            Assert.Equal(TextAlignment.Left, label.Alignment);

            Assert.Equal("1 2.5", LanguageManager.GetTextFormatted("G", "Pair", 1, 2.5));
            Assert.Equal("NO TEXT", LanguageManager.GetText("", "A"));
            game.Check();
            // B has no entry, and Pair has two places but gets one argument. Both calls return NO
            // TEXT instead of throwing.
            game.Expect("by key: B for English", "KeyWord:Pair");
            Assert.Equal(
                ["NO TEXT", "NO TEXT"],
                [LanguageManager.GetText("G", "B"), LanguageManager.GetTextFormatted("G", "Pair", 1)]
            );
        });

    [Fact]
    public void NumbersTakeTheDecimalMarkOfTheLanguage() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Localization/languages.xml", "<l><German>second</German></l>"),
                (
                    "Localization/english.xml",
                    "<t><G><Pair>{0} {1}</Pair></G><Hud><DecimalMark>.</DecimalMark></Hud></t>"
                ),
                ("Localization/second.xml", "<t><G><Pair>{0} {1}</Pair></G><Hud><DecimalMark>,</DecimalMark></Hud></t>")
            );
            string Written() =>
                $"{LanguageManager.GetTextFormatted("G", "Pair", 1, 2.5)} {LocalNumbers.Write(1.25, "0.#")}";

            // The format 0.# keeps one decimal, so 1.25 is written as 1.3.
            Assert.Equal("1 2.5 1.3", Written());
            MainSettings.Language = "German";
            Assert.Equal("1 2,5 1,3", Written());
            MainSettings.Language = "English";
            Assert.Equal("1 2.5 1.3", Written());
        });

    [Fact]
    public void TheBuildRefusesAKeyThatTwoFilesHold()
    {
        var source = new MemorySource()
            .Add("a.xml", "<G><A>1</A></G>")
            .Add("b.xml", "<H><A>2</A></H>")
            .Add("c.xml", "<G>\n<A>3</A></G>");

        var fault = Assert.Throws<ContentException>(() =>
            TextStep.Join(source.Files.Select(name => new AssetFile(source, name)))
        );
        // G/A in a.xml clashes with G/A on the second line of c.xml. H/A in b.xml does not,
        // because its group differs.
        Assert.Equal("c.xml:2: \"A\" is already in a.xml.", fault.Message);
    }

    [Fact]
    public void TheCheckComparesEachLanguageWithEnglish() =>
        Fresh.Run(() =>
        {
            var files = new MemorySource()
                .Add("Localization/english/G.xml", "<G><A>{0}</A><B>b</B><C>c</C></G>")
                .Add("Localization/german/G.xml", "<G><A>{1}</A><C>{c</C><D>d</D></G>");
            _ = new Runtime(new RuntimeOptions { Content = [files] });

            // Assert.Collection wants exactly four problems in this order, so a new kind of fault
            // or another sort order breaks the test.
            Assert.Collection(
                new TextCheck().FindFaults().Select(fault => fault.Problem),
                problem => Assert.Contains("lacks G/B", problem),
                problem => Assert.Contains("G/A takes other arguments", problem),
                problem => Assert.Contains("braces of G/C", problem),
                problem => Assert.Contains("English has no G/D", problem)
            );
        });
}
