/*
 * Checks that XML attributes are read leniently, with a default in place of an exception, and
 * written the same way under any number format. With wraps a text in an element so that a getter
 * can be tried on it.
 */
using System.Globalization;
using System.Xml;

namespace Tessaron.Game.Tests.Core.Files;

public sealed class XmlExtensionsTests
{
    [Fact]
    public void AGetterGivesTheDefaultForWhateverDoesNotParse()
    {
        // Spaces and a plus sign are accepted, but a fraction or a thousands separator is not,
        // unlike for floats below.
        Assert.Equal(
            [7, -1, -1, -1],
            new[] { " +7 ", "1.5", "1,000", "" }.Select(text => With(text).GetIntAttributeValue("a", -1))
        );
        Assert.Equal(
            [25, 1000.5f, -1],
            new[] { "2.5e1", "1,000.5", "x" }.Select(text => With(text).GetFloatAttributeValue("a", -1))
        );
        Assert.Equal(
            [true, false],
            new[] { " TRUE ", "1" }.Select(text => With(text).GetBoolAttributeValue("a", false))
        );
        // Names are case-sensitive, so "mine" falls back to FrostNova, while "2" is taken as the
        // numeric value of SwapPosition.
        Assert.Equal(
            [SkillTypes.Mine, SkillTypes.FrostNova, SkillTypes.SwapPosition],
            new[] { "Mine", "mine", "2" }.Select(text => With(text).GetEnumAttributeValue("a", SkillTypes.FrostNova))
        );
        Assert.Equal(9u, With("-1").GetUintAttributeValue("a", 9));
        Assert.Equal("none", default(XmlNode).GetStringAttributeValue("a", "none"));
    }

    [Fact]
    public void WhatIsWrittenInOneCultureReadsInAnother()
    {
        // The invariant culture is read-only, so a clone takes the comma. Under it 1.5 would print
        // as "1,5" if the writer followed the current culture.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        var node = new XmlDocument().AddChildNode("root").AddChildNode("child");
        node.AddAttribute("a", 1.5f);
        // A name that XML does not allow adds no attribute and does not throw, as the output below
        // shows.
        node.AddAttribute("not a name", 1);

        Assert.Equal("""<child a="1.5" />""", node!.OuterXml);
        Assert.Null(node.AddChildNode("not a name"));
    }

    /// <summary>
    /// The text goes in unescaped between apostrophes, so it must hold neither an apostrophe nor
    /// markup.
    /// </summary>
    private static XmlElement With(string text) => SafeXml.Parse($"<n a='{text}' />").DocumentElement!;
}
