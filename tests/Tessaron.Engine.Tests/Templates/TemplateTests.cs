/*
 * Checks the text format for object templates: extending, parameters, references between parts,
 * and the faults that bad text gives. The constructor puts a theme and two templates into the
 * runtime's files, and each test then parses text that builds on them. Bell and Ringer are the
 * components that the templates name, with fields for each kind of value that is checked.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tests.Templates;

public sealed class TemplateTests : IDisposable
{
    private readonly TestRuntime run = new();

    public TemplateTests()
    {
        // Chime takes its colour from the theme and has two parameters with defaults, which a
        // template that extends it may replace. Loop extends Test, which closes a circle only when
        // a Test template extends Loop.
        run.Files.Add("Theme.theme", "$brass=ff8000")
            .Add(
                "Chime.template",
                """
                use Theme
                $name=Plain $ring=none

                Chime scale=2
                  + Bell text="A $name bell" tint=$brass notes=[1 2] clapper=@Clapper onRing=$ring
                  Clapper at=0,-1
                  Rope
                """
            )
            .Add("Loop.template", "Loop : Test");
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void ATemplateExtendsAnotherAndEachCopyHasItsOwnParts()
    {
        // Big replaces both parameters and the notes, switches the clapper off and removes the
        // rope, while Small takes Chime as it is.
        var template = run.Template(
            """
            Belfry
              + Ringer
              Big : Chime $name=great $ring=OnRing(Friday)
                + Bell notes=[3]
                Clapper active=false
                - Rope
              Small : Chime
            """
        );
        var (belfry, other) = (template.Instantiate(), template.Instantiate());
        var bells = belfry.GetComponentsInChildren<Bell>();

        Assert.Equal(["A great bell", "A Plain bell"], bells.Select(bell => bell.text));
        Assert.Equal(
            [
                [3],
                [1, 2],
            ],
            bells.Select(bell => bell.notes)
        );
        // Big has lost its rope and keeps one child; Small has both.
        Assert.Equal([(1, false), (2, true)], bells.Select(bell => (bell.Transform.ChildCount, bell.clapper.IsActive)));
        Assert.All(bells, bell => Assert.Same(bell.Transform, bell.clapper.Transform.Parent));
        Assert.Equal((1, 0, new Vector3(2)), (bells[0].tint.R, bells[0].tint.B, bells[0].Transform.LocalScale));
        // Sharing the array would let a change in one instance reach the next.
        Assert.NotSame(bells[0].notes, other.GetComponentInChildren<Bell>()!.notes);

        // The template's OnRing(Friday) calls the Ringer on the Belfry above this bell, and the
        // second instance's Ringer must stay untouched.
        bells[0].onRing!();
        Assert.Equal(DayOfWeek.Friday, belfry.GetComponent<Ringer>()!.Day);
        Assert.Null(other.GetComponent<Ringer>()!.Day);
    }

    [Theory]
    [InlineData("A\n  + Gong", 2, "Gong")]
    [InlineData("A : Chime\n  + Bell\n      pitch=3", 3, "pitch")]
    [InlineData("A : Chime\n\n  + Bell notes=[1 loud]", 3, "loud")]
    [InlineData("A : Chime\n  + Bell tint=reddish", 2, "reddish")]
    [InlineData("A : Chime\n  + Bell clapper=@Hammer", 2, "Hammer")]
    [InlineData("A : Chime\n  + Bell onRing=OnToll", 2, "OnToll")]
    [InlineData("A : Chime\n  + Bell text=$motto", 2, "motto")]
    [InlineData("A : Chime\n  + Bell text=\"open", 2, "")]
    [InlineData("# Its clapper is required.\nA\n  + Bell", 3, "clapper")]
    [InlineData("A\n  B : Cowbell", 2, "Cowbell")]
    [InlineData("A at=1,2,3,4", 1, "")]
    public void AFaultNamesItsFileAndLine(string text, int line, string culprit)
    {
        var fault = Assert.Throws<ContentException>(() => run.Template(text));
        Assert.Equal(("Test.template", line), (fault.File, fault.Line));
        Assert.Contains(culprit, fault.Problem, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void TemplatesThatExtendEachOtherAreAFault()
    {
        // Loop refers to Test by name, so Test must be among the files for the circle to close.
        run.Files.Add("Test.template", "Test : Loop");
        Assert.Throws<ContentException>(() => run.Template("Test : Loop"));
    }

    public sealed class Bell : Component
    {
        /// <summary>
        /// A template that leaves this unset is at fault, reported at the line of the component.
        /// </summary>
        public required SceneObject clapper;
        public string text = "";
        public Color tint;
        public int[] notes = [];
        public Action? onRing;
    }

    public sealed class Ringer : Component
    {
        public DayOfWeek? Day { get; private set; }

        public void OnRing(DayOfWeek day) => Day = day;
    }
}
